/*
 * Holds the lobby's elements and decides which of them each step shows. The private Show is the
 * one place that changes step, and it derives from it which parts are active. CarTraining calls
 * Await as a query goes out and ShowRoutes when the routes arrive, while GroundChoice calls
 * ShowGrounds for an offer and ShowGround for a selected tile.
 */
namespace Chenglan.Practice;

/// <summary>The lobby's elements: first the two subjects, then a list for each step beside the chosen ground.</summary>
internal sealed class LobbyLayout : Subpage
{
    private const float ListWidth = 460, NextWidth = 132;

    public readonly SubjectCard[] subjects = [SubjectCard.Two(), SubjectCard.Three()];
    public readonly TintedButton carTrainingRecordsBtn = new("模拟记录", Icon.Record);
    public readonly GroundPanel grounds = new();
    public readonly RoomPanel rooms = new();
    public readonly GroundPreview preview;
    public readonly PrimaryButton selectTrainNext = new("选择线路") { MinWidth = NextWidth };
    public readonly PrimaryButton selectTrainLineNext = new("选择房间") { MinWidth = NextWidth };
    public readonly MoreGroundsDialog moreGrounds = new();
    public readonly CityPicker cityPicker = new();
    public readonly StudyTypeDialog selectTrainCarType = new();
    public readonly TipDialog tiShiObj = new() { Message = { Name = "tiShiText" } };
    public readonly ListView routes = new("该考场暂无线路", Icon.Map);

    /// <summary>It leaves the bar free, so that there is a way back when no reply comes.</summary>
    public readonly LoadingOverlay loadObj = new();

    private readonly TintedButton previousStep = new("上一步");
    private readonly StepTrail trail = new("科目", "考场", "线路", "房间") { Floating = true, Anchor = Anchor.Top, Height = BarHeight };
    private readonly Card list;
    /// <summary>
    /// The steps need consecutive values in the order of the trail, since GoBack subtracts one and
    /// Show uses the value as the trail's position.
    /// </summary>
    private LobbyStep step;

    public LobbyLayout() : base("模拟练车")
    {
        list = new Card { Width = ListWidth, Content = [grounds, routes, rooms] };
        // Built here because it takes three of the buttons, which a field initialiser could not
        // refer to.
        preview = new GroundPreview(previousStep, selectTrainNext, selectTrainLineNext);
        Actions = [carTrainingRecordsBtn];
        Content = [.. subjects, list, preview, loadObj, moreGrounds, cityPicker, selectTrainCarType, tiShiObj];
        Insert(Children.Count, trail);
        previousStep.Clicked += GoBack;
        Show(LobbyStep.Subject);
    }

    public void MarkPractised(int subject) => subjects.FirstOrDefault(card => card.Number == subject)?.MarkPractised();

    /// <summary>Goes on to a step whose list is still on its way.</summary>
    public void Await(LobbyStep next)
    {
        var awaited = next == LobbyStep.Route ? routes : rooms.List;
        awaited.IsLoading = true;
        // Routes that are still loading cannot be confirmed.
        selectTrainLineNext.Interactable = !routes.IsLoading;
        Show(next);
    }

    public void ShowGrounds(int subject, IReadOnlyList<GroundTile> tiles)
    {
        loadObj.Active = false;
        // The button stays off until ShowGround reports a selected tile, so an empty offer leads
        // no further.
        selectTrainNext.Interactable = false;
        grounds.Show(tiles);
        preview.Clear(subject);
        Show(LobbyStep.Ground);
    }

    public void ShowGround(TrainingGroundData ground)
    {
        selectTrainNext.Interactable = true;
        preview.Show(ground);
    }

    public void ShowRoutes(IEnumerable<ProjectRouteMapData> found, Random random, Action<ProjectRouteMapData> choose)
    {
        var tiles = found.Select(route =>
        {
            var tile = new RouteTile(route.ProjectRouteName, random);
            tile.Selected += () => choose(route);
            tile.Selected += () => preview.ShowRoute(route.ProjectRouteName);
            return tile;
        }).ToList();
        routes.Show(tiles);
        selectTrainLineNext.Interactable = tiles.Count > 0;
        // A reply that comes after the user has gone back fills the list but selects nothing;
        // otherwise a route would return to the preview that Show has cleared.
        if (step == LobbyStep.Route)
            tiles.FirstOrDefault()?.IsOn = true;
    }

    protected override void GoBack()
    {
        // Going back gives up the wait, so the overlay must not stay over the earlier step.
        loadObj.Active = false;
        // From Room this leads to Route, then to Ground and Subject; from there the base class
        // takes over.
        if (step == LobbyStep.Subject)
            base.GoBack();
        else
            Show(step - 1);
    }

    private void Show(LobbyStep next)
    {
        step = next;
        trail.Current = (int)next;
        // The type argument is needed because the cards and the button share only a base type.
        foreach (var part in subjects.Append<Element>(carTrainingRecordsBtn))
            part.Active = step == LobbyStep.Subject;
        list.Active = preview.Active = step != LobbyStep.Subject;
        grounds.Active = selectTrainNext.Active = step == LobbyStep.Ground;
        routes.Active = selectTrainLineNext.Active = step == LobbyStep.Route;
        rooms.Active = step == LobbyStep.Room;
        // Back at the grounds, the route named in the preview no longer applies.
        if (step == LobbyStep.Ground)
            preview.ShowRoute(null);
    }
}

/*
 * Fills the list for one subject and records the ids of the rows that are on. Both fill methods
 * first call Clear, then add rows whose events keep chosen up to date; Project and RouteIds then
 * give the caller a matching pair to send. Subject two gives each row a toggle group of its own,
 * while subject three shares the list's group.
 */
namespace Chenglan.Live;

/// <summary>The list of a subject's routes, and which of them are chosen.</summary>
internal sealed class RouteChoice(ListView lineScroll)
{
    private readonly List<long> chosen = [];

    public int Project { get; private set; }

    /// <summary>
    /// Routes with the same id each add an entry: ids 7, 7, 9 give 7, 9 here, and switching off one
    /// 7 still leaves the other.
    /// </summary>
    public IEnumerable<long> RouteIds => chosen.Distinct();

    /// <summary>Any number of routes may be chosen; at first all are.</summary>
    public void InstantiateLine2(IEnumerable<ProjectRouteMapData> routes)
    {
        Clear(Subject.Two);
        foreach (var route in routes)
        {
            var item = AddItem(route, new ToggleGroup { AllowsNone = true });
            item.Changed += isOn => SelectProjectLine2(route, isOn);
            // Switched on after the handler is attached, because the handler is what puts the
            // route in chosen.
            item.IsOn = true;
        }
    }

    /// <summary>Exactly one route is chosen; at first the first.</summary>
    public void InstantiateLine3(IEnumerable<ProjectRouteMapData> routes)
    {
        Clear(Subject.Three);
        foreach (var route in routes)
        {
            var item = AddItem(route, lineScroll.Selection);
            item.Selected += () => SelectProjectLine3(route);
            // True for the first row only: selecting it fills chosen, so the count is 1 when the
            // next row comes.
            item.IsOn = chosen.Count == 0;
        }
    }

    private void SelectProjectLine2(ProjectRouteMapData route, bool isOn)
    {
        if (isOn)
            chosen.Add(route.ProjectRouteMapDataId);
        else
            chosen.Remove(route.ProjectRouteMapDataId);
    }

    private void SelectProjectLine3(ProjectRouteMapData route)
    {
        chosen.Clear();
        chosen.Add(route.ProjectRouteMapDataId);
    }

    private void Clear(int subject)
    {
        Project = subject;
        chosen.Clear();
        lineScroll.Clear();
    }

    private ListRow AddItem(ProjectRouteMapData route, ToggleGroup group)
    {
        var tick = new IconView(Icon.Check, Theme.SmallIconSize) { Color = Theme.AccentDeep, Active = false };
        var item = lineScroll.Add(new ListRow
        {
            Name = "线路",
            Group = group,
            Background = Theme.Page,
            Content = [new Label(route.ProjectRouteName, Theme.Strong) { Width = Length.Fill, MaxLines = 1 }, tick],
        });
        item.Changed += isOn => tick.Active = isOn;
        return item;
    }
}

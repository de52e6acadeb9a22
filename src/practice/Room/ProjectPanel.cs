/*
 * Lets the user pick an exam item. It shows a loading state until Show brings the list, then one
 * tile for each project, or a notice if the list is empty. What a pick does is up to the caller's
 * callback.
 */
namespace Chenglan.Practice;

/// <summary>The exam items (projects) of the room's route, of which the user picks the one to start at.</summary>
internal sealed class ProjectPanel : Dialog
{
    private const string TileName = "模拟练车项目选择";

    public readonly IconButton closeBtn = new(Icon.Close);

    private readonly Grid projectDataPartent = new(columns: 2, Theme.SmallGap);
    private readonly LoadingState loading = new() { Height = 120 };
    private readonly EmptyState none = new("这条线路没有可选的项目") { Height = 140, Active = false };

    public ProjectPanel() : base("选择项目", width: 480)
    {
        CloseButton = closeBtn;
        Content =
        [
            new Label("车辆会停到所选项目的起点。", Theme.Note),
            new ScrollView { MaxHeight = 320, Content = [projectDataPartent, loading, none] }.WithGutter(),
        ];
    }

    public void Show(IReadOnlyList<ProjectData> projects, Action<ProjectData, Toggle> choose)
    {
        loading.Active = false;
        none.Active = projects.Count == 0;
        var group = new ToggleGroup();
        foreach (var project in projects)
        {
            var tile = projectDataPartent.Add(new Chip(project.ProjectName) { Name = TileName, Height = 52, Group = group });
            // Each pass of the loop has its own project and tile, so a click hands over the pair
            // it was made for.
            tile.Clicked += () => choose(project, tile);
        }
    }
}

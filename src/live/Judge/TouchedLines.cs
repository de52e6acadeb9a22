namespace Chenglan.Live;

/// <summary>Turns the ground's judged lines red for as long as the car touches them.</summary>
internal sealed class TouchedLines
{
    private const int OwnRedType = 1001, FirstUnshownType = 1006, LastUnshownType = 1016;

    // Drawn over the other paint, and bright even in the car's shadow.
    private static readonly Material Red1000 = new("ColorRed1000") { Color = Theme.TouchedLine, Decal = 3, Unlit = true };
    private static readonly Material Red1001 = Red1000 with { Name = "ColorRed1001", Color = Theme.TouchedLineDeep };

    private readonly Dictionary<string, Line> allLineObj = [];
    private List<Touch> carPressLast = [];

    /// <param name="groups">Its grandchildren are the lines, named after their ids.</param>
    public void Index(Node groups)
    {
        // A line that is red now must not be remembered as red.
        carPressLast.ForEach(Restore);
        Clear();
        foreach (var node in groups.Children.SelectMany(group => group.Children))
        {
            if (node.Get<Visual>() is { } visual)
                allLineObj[node.Name] = new Line(visual, visual.Material);
        }
        carPressLast.ForEach(Redden);
    }

    public void Clear() => allLineObj.Clear();

    public void Show(CarPress press)
    {
        List<Touch> touches =
        [
            .. press.BldPressList.Select(line => new Touch(line.Id, line.Type == OwnRedType ? Red1001 : Red1000)),
            .. press.BpdPressList
                .Where(line => line.Type is < FirstUnshownType or > LastUnshownType)
                .Select(line => new Touch(line.Id, Red1000)),
        ];
        carPressLast.ForEach(Restore);
        touches.ForEach(Redden);
        carPressLast = touches;
    }

    private void Redden(Touch touch) => SetLineColor(touch.Id, touch.Red);

    private void Restore(Touch touch) => SetLineColor(touch.Id, null);

    private void SetLineColor(long id, Material? red)
    {
        if (allLineObj.TryGetValue($"{id}", out var line))
            line.Visual.Material = red ?? line.Material;
    }

    /// <summary>A line's visual, and the material that it has while untouched.</summary>
    private sealed record Line(Visual Visual, Material Material);

    /// <summary>A touched line, and the red that it takes.</summary>
    private readonly record struct Touch(long Id, Material Red);
}

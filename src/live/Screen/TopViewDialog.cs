namespace Chenglan.Live;

/// <summary>The view from above, large enough to judge a wheel against a line.</summary>
public sealed class TopViewDialog : Dialog
{
    private const float ImageSize = 480;

    public readonly Picture image = new() { Name = "俯视大", Width = ImageSize, Height = ImageSize, Radius = Theme.ControlRadius };

    public TopViewDialog() : base("俯视图", width: ImageSize + 2 * Theme.Margin)
    {
        CloseButton = new IconButton(Icon.Close) { Name = "closeTopView" };
        Content = [image];
    }
}

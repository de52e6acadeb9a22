namespace Chenglan.Home;

/// <summary>The place of one picture in the feedback form: the picture with its delete mark, or an offer to add one.</summary>
internal sealed class PhotoSlot : PanelButton
{
    private const float Side = 92, MarkSide = 26, MarkOverhang = (Theme.ControlHeight - MarkSide) / 2 - 4;

    // Its target reaches past the corner, so that the mark sits 4 from the picture's edges.
    public readonly MarkButton deleteMark = new(new IconView(Icon.Close, 14), MarkSide)
    {
        Floating = true,
        Anchor = Anchor.TopRight,
        Margin = new Insets(Top: -MarkOverhang, Right: -MarkOverhang),
        Background = Theme.Hud,
        Ink = Theme.HudInk,
    };

    private readonly Picture image = new() { Width = Length.Fill, Height = Length.Fill, Radius = Theme.ControlRadius };

    private readonly Column placeholder = new(gap: 4)
    {
        Align = Align.Center,
        Ink = Theme.AccentDeep,
        Content = [new IconView(Icon.Plus), new Label("添加图片", Theme.Small)],
    };

    public PhotoSlot()
    {
        Width = Side;
        Height = Side;
        Padding = 0;
        Justify = Align.Center;
        Background = Theme.Tint;
        Content = [placeholder, image, deleteMark];
    }

    public void Show(Bitmap? picture)
    {
        image.Texture = picture;
        image.Active = deleteMark.Active = picture is not null;
        placeholder.Active = picture is null;
    }
}

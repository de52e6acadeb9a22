namespace Chenglan.Look;

/// <summary>The one filled button of a panel.</summary>
public sealed class PrimaryButton(string text, Icon? icon = null) : CaptionButton(text, icon)
{
    protected override void Paint(Painter painter) => painter.AccentFace(this, Area, Radius);
}

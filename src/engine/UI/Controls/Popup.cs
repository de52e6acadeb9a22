namespace Chenglan.Engine.UI;

/// <summary>A panel that opens under a control, in front of everything, until a press outside it or Escape.</summary>
public sealed class Popup : Canvas
{
    private const float Spacing = 4;
    private readonly Control owner;
    private readonly bool ownerHadKeyboard;

    private Popup(Control owner) : base(order: int.MaxValue)
    {
        this.owner = owner;
        ownerHadKeyboard = owner.IsFocused;
        IsModal = true;
        var outside = new Spacer();
        outside.Pointer.Down += _ => Close();
        Add(outside);
    }

    /// <summary>Opens the panel under its owner, or over it where there is more room.</summary>
    public static Popup Open(Control owner, Element panel)
    {
        var popup = new Popup(owner) { panel };
        owner.Add(popup);

        var (around, size, window) = (owner.Bounds, panel.Size, popup.Size);
        var fitsBelow = around.Bottom + Spacing + size.Y <= window.Y || around.MidY < window.Y / 2;
        var left = around.Left + size.X <= window.X ? around.Left : around.Right - size.X;
        var corner = new Vector2(left, fitsBelow ? around.Bottom + Spacing : around.Top - Spacing - size.Y);
        panel.Offset = Vector2.Max(Vector2.Min(corner, window - size), Vector2.Zero);
        return popup;
    }

    public void Close()
    {
        Destroy();
        if (ownerHadKeyboard)
            owner.Focus();
    }

    protected internal override bool OnEscape(bool isRepeat)
    {
        Close();
        return true;
    }
}

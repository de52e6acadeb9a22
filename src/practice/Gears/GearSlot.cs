namespace Chenglan.Practice;

/// <summary>One position of a gearbox: its name, its key unless that reads the same, and the code that it reports.</summary>
public sealed class GearSlot : Toggle
{
    public GearSlot(string name, int gear, params Key[] keys)
    {
        Name = name;
        Flow = Flow.Column;
        Align = Align.Center;
        Justify = Align.Center;
        MinWidth = 48;
        MinHeight = Theme.ControlHeight;
        Radius = Theme.ControlRadius;
        Add(new Label(name, Theme.Subheading));
        var key = keys[0].ToString().TrimStart('D'); // the digit keys are named D0 to D9
        if (key != name)
            Add(new Label(key, Theme.Tiny) { Margin = new Insets(Top: -4) });
        With = [new GearsToggle(this, gear), new KeyBinding(this, keys)];
    }

    /// <summary>Takes its clicks, for a lever that switches it on only once it has got there.</summary>
    public Action? Select { get; set; }

    protected override void OnClick()
    {
        if (Select is null)
            base.OnClick();
        else
            Select();
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.States(this, Area, Radius);
    }
}

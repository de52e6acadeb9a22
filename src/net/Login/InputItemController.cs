/*
 * Draws one digit box that keeps no input of its own: VcCodeController pushes the digit in through
 * SetNumber and calls Advance on each frame, which stores the selection that Paint reads.
 */
namespace Chenglan.Net;

/// <summary>One box of the verification code: a digit, or a blinking cursor.</summary>
internal sealed class InputItemController : Element
{
    private const float m_Time = 0.5f; // seconds between blinks
    private const float BoxHeight = 60;

    private readonly Label digit = new(style: Theme.Title with { Bold = false });
    private readonly Element cursor = new() { Width = 2, Height = 26, Background = Theme.Accent, Active = false };
    private float selectedFor;
    private bool selected;

    public InputItemController()
    {
        Width = Length.Fill;
        Height = BoxHeight;
        Align = Align.Center;
        Content = [digit, cursor];
    }

    public void SetNumber(string number) => digit.Text = number;

    public void Advance(bool isSelected, float seconds)
    {
        Repaint(ref selected, isSelected);
        selectedFor = selected ? selectedFor + seconds : 0;
        // The cursor is lit for the first half of each one-second cycle: at 0.3 s it shows, at 0.7
        // s it is hidden, at 1.1 s it shows again.
        cursor.Active = selected && selectedFor % (2 * m_Time) < m_Time;
    }

    protected override void Paint(Painter painter) =>
        painter.Outline(Area, Theme.ControlRadius, selected ? Theme.Accent : Theme.Line, selected ? 2 : 1);
}

namespace Chenglan.Net;

/// <summary>Shows the verification code as a row of boxes, over which lies the unseen field that takes the typing.</summary>
internal sealed class VcCodeController : Stack
{
    public const int Digits = 4;

    private readonly InputItemController[] boxes = [.. Enumerable.Range(0, Digits).Select(_ => new InputItemController())];

    public VcCodeController()
    {
        Align = Align.Stretch;
        Content = [new Row(Theme.Gap) { boxes }, Input];
        Add(new Follower(this));
        Input.Changed += code =>
        {
            for (var i = 0; i < Digits; i++)
                boxes[i].SetNumber(i < code.Length ? $"{code[i]}" : "");
        };
    }

    public TextField Input { get; } = new UnseenField { MaxLength = Digits, Accepts = char.IsAsciiDigit };

    /// <summary>Its text takes next to no room, so that a click anywhere puts the caret at the end.</summary>
    private sealed class UnseenField : TextField
    {
        public UnseenField() => Style = new TextStyle(Size: 1);

        protected override void Paint(Painter painter)
        {
        }
    }

    /// <summary>Keeps the cursor in the box to be filled next, while the code has the keyboard.</summary>
    private sealed class Follower(VcCodeController code) : Component
    {
        protected override void OnFrame()
        {
            var isAwaited = Game.Current.Ui.Focused == code.Input;
            for (var i = 0; i < Digits; i++)
                code.boxes[i].Advance(isSelected: isAwaited && i == code.Input.Text.Length, Clock.RealDelta);
        }
    }
}

using SkiaSharp;

namespace Chenglan.Home;

/// <summary>Colours its toggle's first text as the toggle switches.</summary>
public sealed class TextToggle(SKColor normalColor, SKColor pressedColor) : Component
{
    protected override void OnCreate()
    {
        var text = Node.Tree().OfType<Label>().First();
        ((Toggle)Node).Changed += isOn => text.Color = isOn ? pressedColor : normalColor;
    }
}

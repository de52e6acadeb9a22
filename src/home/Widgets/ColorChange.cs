using SkiaSharp;

namespace Chenglan.Home;

/// <summary>Colours a text or an icon as the toggle around it switches. The two take opposite colours.</summary>
public sealed class ColorChange(SKColor color1, SKColor color2) : Component
{
    protected override void OnCreate() => NearestToggle(Node)?.Changed += Colour;

    private static Toggle? NearestToggle(Node? node) => node is null or Toggle ? node as Toggle : NearestToggle(node.Parent);

    private void Colour(bool isOn)
    {
        (Node as Label)?.Color = isOn ? color2 : color1;
        (Node as IconView)?.Color = isOn ? color1 : color2;
    }
}

namespace Chenglan.Engine;

/// <summary>A line of text in a box on the node; its colour is written "#RRGGBB".</summary>
public sealed record TextExtras(string Value = "", float Width = 1, float Height = 0.25f, string Color = "#FFFFFF")
{
    internal SurfaceText Create() =>
        new(Value ?? "", new(Width, Height), SKColor.TryParse(Color, out var color) ? color : SKColors.White);
}

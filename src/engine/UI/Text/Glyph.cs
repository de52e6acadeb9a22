namespace Chenglan.Engine.UI;

/// <summary>One character of one font, measured once.</summary>
internal sealed class Glyph(SKFont font, ushort id, float advance, float inset)
{
    public SKFont Font => font;
    public ushort Id => id;
    public float Advance => advance;

    /// <summary>How far a narrow figure is moved to stand in the middle of its cell.</summary>
    public float Inset => inset;

    /// <summary>The glyph alone, so that text which changes every frame is drawn without building anything.</summary>
    public SKTextBlob Blob => field ??= BuildBlob();

    private SKTextBlob BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([id], font, [default]);
        return builder.Build()!;
    }
}

namespace Chenglan.Engine.UI;

/// <summary>The interface's typeface at one size and weight, with figures of equal width.</summary>
internal sealed class Font
{
    private const float LineSpacing = 1.45f;

    // Chinese characters are centred this many ems above the baseline.
    private const float OpticalCentre = 0.38f;
    private const int BoldWeight = 600;

    private static readonly Dictionary<(float Size, bool Bold), Font> Cache = [];
    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<SKTypeface, SKFont> faces = [];
    private readonly TextStyle style;
    private readonly float figureWidth;

    private Font(TextStyle style)
    {
        this.style = style;
        LineHeight = MathF.Round(style.Size * LineSpacing);
        // At size 15 the line height is 21.75 rounded to 22, and the baseline is 11 + 5.7 rounded
        // to 17.
        Baseline = MathF.Round(LineHeight / 2 + style.Size * OpticalCentre);
        var face = Face(Fonts.Typeface(style.Bold));
        figureWidth = "0123456789".Max(figure => face.MeasureText([figure]));
    }

    public float LineHeight { get; }
    public float Baseline { get; }

    public Glyph this[int codePoint] =>
        glyphs.TryGetValue(codePoint, out var glyph) ? glyph : glyphs[codePoint] = Load(codePoint);

    public static Font Of(TextStyle style) =>
        Cache.TryGetValue((style.Size, style.Bold), out var font) ? font : Cache[(style.Size, style.Bold)] = new Font(style);

    private Glyph Load(int codePoint)
    {
        var face = Face(Fonts.Typeface(style.Bold));
        // A line feed gets no width, so it adds nothing to the line that holds it.
        if (codePoint < ' ')
            return new Glyph(face, face.GetGlyph(' '), codePoint == '\t' ? style.Size : 0, 0);
        if (!face.ContainsGlyph(codePoint) && Fonts.StandIn(codePoint) is { } standIn)
            face = Face(standIn);

        var id = face.GetGlyph(codePoint);
        var width = face.MeasureText([id]);
        // With figures 9 wide, a "1" that measures 6 advances 9 and is inset by 1.5.
        var advance = codePoint is >= '0' and <= '9' ? figureWidth : width;
        return new Glyph(face, id, advance, (advance - width) / 2);
    }

    private SKFont Face(SKTypeface typeface) =>
        faces.TryGetValue(typeface, out var face) ? face : faces[typeface] = new SKFont(typeface, style.Size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
            Embolden = style.Bold && typeface.FontWeight < BoldWeight,
        };
}

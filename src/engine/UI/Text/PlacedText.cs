/*
 * Place turns a layout into glyphs at fixed points, copying what it needs so that the layout can
 * be reused for other text. Draw paints them through blobs that it builds when there are none,
 * while DrawGlyphs and LinkAt read the placed glyphs directly. Each new Place drops the old blobs,
 * and before the first there is nothing to draw or hit.
 */
using System.Runtime.InteropServices;

namespace Chenglan.Engine.UI;

/// <summary>The lines of a text placed in a box, ready to be drawn again and again.</summary>
internal sealed class PlacedText
{
    private readonly List<Placed> placed = [];
    /// <summary>
    /// A null colour is filled in at drawing, so a change of the default colour needs no new blobs.
    /// </summary>
    private readonly List<(SKTextBlob Blob, SKColor? Color)> blobs = [];
    private Font? font;

    public void Place(TextLayout layout, SKRect box, Align align)
    {
        placed.Clear();
        // These blobs belong to this object, unlike those that DrawGlyphs borrows from glyphs
        // shared through the font cache, which must not be disposed here.
        foreach (var (blob, _) in blobs)
            blob.Dispose();
        blobs.Clear();

        font = layout.Font;
        var y = box.Top + font.Baseline;
        foreach (var line in layout.Lines)
        {
            var x = box.Left + align.Place(box.Width - line.Width);
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                placed.Add(new Placed(letter.Glyph, new SKPoint(x + letter.Glyph.Inset, y), letter.Color, letter.Link));
                x += letter.Glyph.Advance;
            }

            // The line's width already includes the ellipsis, so alignment has left room for it.
            if (line.IsCut)
                placed.Add(new Placed(font[TextLayout.Ellipsis], new SKPoint(x, y), null, null));
            y += font.LineHeight;
        }
    }

    /// <summary>Draws the text in as few calls as its colours allow, building its blobs on first use.</summary>
    public void Draw(Painter painter, SKColor color)
    {
        if (blobs.Count == 0)
            BuildBlobs();
        foreach (var run in blobs)
            painter.Text(run.Blob, default, run.Color ?? color);
    }

    /// <summary>Draws a call for each glyph, which builds nothing.</summary>
    public void DrawGlyphs(Painter painter, SKColor color)
    {
        foreach (var item in placed)
            painter.Text(item.Glyph.Blob, item.Origin, item.Color ?? color);
    }

    public string? LinkAt(Vector2 point)
    {
        foreach (var (glyph, origin, _, link) in placed)
        {
            var cell = SKRect.Create(origin.X, origin.Y - font!.Baseline, glyph.Advance, font.LineHeight);
            if (link is not null && cell.Contains(point.X, point.Y))
                return link;
        }

        return null;
    }

    private void BuildBlobs()
    {
        for (var rest = CollectionsMarshal.AsSpan(placed); !rest.IsEmpty;)
        {
            var count = 1;
            // A run has one font and is drawn in one colour: colours null, null, red in the same
            // font give a run of 2, then one of 1.
            while (count < rest.Length && rest[count].Color == rest[0].Color && rest[count].Glyph.Font == rest[0].Glyph.Font)
                count++;

            using var builder = new SKTextBlobBuilder();
            var run = builder.AllocatePositionedRun(rest[0].Glyph.Font, count);
            for (var i = 0; i < count; i++)
            {
                run.Glyphs[i] = rest[i].Glyph.Id;
                run.Positions[i] = rest[i].Origin;
            }
            blobs.Add((builder.Build()!, rest[0].Color));
            rest = rest[count..];
        }
    }

    /// <summary>A glyph at its place, with its markup.</summary>
    private readonly record struct Placed(Glyph Glyph, SKPoint Origin, SKColor? Color, string? Link);
}

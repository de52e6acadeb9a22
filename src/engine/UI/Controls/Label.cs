using System.Runtime.CompilerServices;

namespace Chenglan.Engine.UI;

/// <summary>Text that wraps to its width, shown as typed unless it is <see cref="Rich"/>.</summary>
public class Label : Element
{
    private readonly TextLayout layout = new();
    private readonly PlacedText placed = new();
    private char[] buffer = [];
    private int length;
    private string? text;
    private Action<string>? linkClicked;
    private bool isShaped, isChanging;
    private Vector2? placedIn;

    public Label(string text = "", TextStyle? style = null)
    {
        Text = text;
        Style = style ?? TextStyle.Default;
    }

    /// <summary>A link in rich text was clicked; the argument is its id.</summary>
    public event Action<string>? LinkClicked
    {
        add
        {
            if (linkClicked is null)
                Pointer.Tapped += tap => FollowLink(this.ToLocal(tap.Position));
            linkClicked += value;
        }
        remove => linkClicked -= value;
    }

    public string Text
    {
        get => text ??= new string(buffer, 0, length);
        set
        {
            Store(value);
            text = value;
            isChanging = false;
        }
    }

    public TextStyle Style { get; set => Reshape(ref field, value); }

    /// <summary>Reads <see cref="Markup"/> tags in the text.</summary>
    public bool Rich { get; set => Reshape(ref field, value); }

    /// <summary>Text beyond this many lines, or beyond the label's height, ends in an ellipsis.</summary>
    public int MaxLines { get; set => Reshape(ref field, value); } = int.MaxValue;

    public Align TextAlign { get; set => Reshape(ref field, value); }

    /// <summary>A colour of its own, in place of the inherited ink.</summary>
    public SKColor? Color { get; set => Repaint(ref field, value); }

    /// <summary>The height of each line of its text.</summary>
    public float LineHeight => Font.Of(Style).LineHeight;

    /// <summary>The width of the text if nothing made it wrap.</summary>
    public float PreferredWidth => Shaped.Break(float.PositiveInfinity).X;

    public override string DrawnText => BreakToFit().ToString();

    private TextLayout Shaped
    {
        get
        {
            if (!isShaped)
                layout.Shape(buffer.AsSpan(0, length), Style, Rich);
            isShaped = true;
            return layout;
        }
    }

    /// <summary>The height of the whole text when wrapped to a width.</summary>
    public float PreferredHeight(float width) => Shaped.Break(width).Y;

    /// <summary>Sets text that changes every frame without allocating: <c>speed.Show($"{kmh:0} km/h")</c>.</summary>
    public void Show(ref DefaultInterpolatedStringHandler value)
    {
        Store(value.Text);
        value.Clear();
        isChanging = true;
    }

    // Boxes are snapped to whole units, so a fraction of one cannot be counted on.
    internal override Vector2 MeasureWithin(float width) => Shaped.Break(MathF.Floor(width), MaxLines);

    internal override bool IsSolidAt(Vector2 point) => linkClicked is null ? base.IsSolidAt(point) : LinkAt(point) is not null;

    internal override Cursor? CursorAt(Vector2 point) => linkClicked is null ? base.CursorAt(point) : Cursor.Hand;

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        var color = Color ?? (Style.Muted ? painter.Ink.Muted : painter.Ink.Strong);
        if (isChanging)
            Place().DrawGlyphs(painter, color);
        else
            Place().Draw(painter, color);
    }

    private string? LinkAt(Vector2 point) => Place().LinkAt(point);

    private void FollowLink(Vector2 point)
    {
        if (LinkAt(point) is { } link)
            linkClicked?.Invoke(link);
    }

    private TextLayout BreakToFit()
    {
        var room = Box.Size - Padding.Total;
        Shaped.Break(room.X, Math.Clamp((int)(room.Y / Shaped.Font.LineHeight), 1, MaxLines));
        return layout;
    }

    private PlacedText Place()
    {
        if (placedIn == Box.Size)
            return placed;

        var room = Box.Size - Padding.Total;
        var height = BreakToFit().Lines.Length * layout.Font.LineHeight;
        var top = Padding.Top + MathF.Floor((room.Y - height) / 2);
        placed.Place(layout, SKRect.Create(Padding.Left, top, room.X, height), TextAlign);
        placedIn = Box.Size;
        return placed;
    }

    private void Store(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(buffer.AsSpan(0, length)))
            return;
        if (buffer.Length < value.Length)
            buffer = new char[Math.Max(value.Length, buffer.Length * 2)];
        value.CopyTo(buffer);
        length = value.Length;
        text = null;
        Reshape();
    }

    private void Reshape<T>(ref T property, T value)
    {
        if (Replace(ref property, value))
            Reshape();
    }

    private void Reshape()
    {
        isShaped = false;
        placedIn = null;
        Relayout();
    }
}

namespace Chenglan.Engine.UI;

/// <summary>A node that takes a rectangle of a canvas: it is laid out, painted and pointed at.</summary>
public class Element : Node
{
    private PointerEvents? pointer;

    public Element() => Box = new Box(this);

    /// <summary>The children, for an initialiser that sets properties too.</summary>
    public IEnumerable<Node> Content { init => Add(value); }

    /// <summary>The components, for an initialiser that sets properties too.</summary>
    public IEnumerable<Component> With
    {
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    public Length Width { get; set => Relayout(ref field, value); }
    public Length Height { get; set => Relayout(ref field, value); }
    public float MinWidth { get; set => Relayout(ref field, value); }
    public float MinHeight { get; set => Relayout(ref field, value); }
    public float MaxWidth { get; set => Relayout(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Relayout(ref field, value); } = float.PositiveInfinity;
    public Insets Margin { get; set => Relayout(ref field, value); }

    /// <summary>Where it sits in a stack, or across a row or column.</summary>
    public Anchor Anchor { get; set => Relayout(ref field, value); }

    /// <summary>Takes no room in the parent: it lies over its siblings, anchored to the parent's outer edges.</summary>
    public bool Floating { get; init; }

    public Flow Flow { get; set => Relayout(ref field, value); } = Flow.Stack;
    public Insets Padding { get; set => Relayout(ref field, value); }
    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children go across a row or column, and both ways in a stack.</summary>
    public Align Align { get; set => Relayout(ref field, value); }

    /// <summary>Where the children go along a row or column that they do not fill.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    /// <summary>Moves it from its place without disturbing the layout.</summary>
    public Vector2 Offset { get; set => Repaint(ref field, value); }

    /// <summary>Degrees clockwise about its centre.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    public Vector2 Scale { get; set => Repaint(ref field, value); } = Vector2.One;
    public float Opacity { get; set => Repaint(ref field, value); } = 1;
    public SKColor Background { get; set => Repaint(ref field, value); }
    public float Radius { get; set => Repaint(ref field, value); }
    public Shadow? Shadow { get; set => Repaint(ref field, value); }

    /// <summary>The colours of the text and icons within; without them it inherits its parent's.</summary>
    public Ink? Ink { get; set => Repaint(ref field, value); }

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public bool Clips { get; set => Repaint(ref field, value); }

    /// <summary>Stops the pointer even though it has no background and no pointer handlers.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lets the pointer through, children and all.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Keeps the keyboard from reaching anything painted before it.</summary>
    public bool IsModal { get; init; }

    /// <summary>Escape hides it, before its canvas hears the key: for a card that floats over a screen until put away.</summary>
    public bool HidesOnEscape { get; init; }

    public PointerEvents Pointer => pointer ??= new PointerEvents();

    /// <summary>Its size as laid out, which is brought up to date first.</summary>
    public Vector2 Size
    {
        get
        {
            Canvas?.LayOut();
            return Box.Size;
        }
    }

    /// <summary>The text that it draws itself, if any.</summary>
    public virtual string? DrawnText => null;

    public Canvas? Canvas => this as Canvas ?? (Parent as Element)?.Canvas;

    internal Box Box { get; }
    internal PointerEvents? Listeners => pointer;
    internal Element? Container => this is Canvas ? null : Parent as Element;
    internal bool IsDistorted => Rotation != 0 || Scale != Vector2.One;
    internal virtual Vector2 Scrolled => Vector2.Zero;
    internal virtual float PaintedOpacity => Opacity;

    /// <summary>Its rectangle in its own coordinates, for painting.</summary>
    protected internal SKRect Area => SKRect.Create(Box.Size.X, Box.Size.Y);

    /// <summary>Has it painted again, if it is showing.</summary>
    public void Repaint()
    {
        var element = this;
        while (element is { Active: true, Container: { } container })
            element = container;
        (element as Canvas)?.Touch();
    }

    internal virtual bool IsSolidAt(Vector2 point) => CatchesPointer || Background.Alpha > 0 || pointer is not null;

    internal virtual Cursor? CursorAt(Vector2 point) => pointer?.Cursor;

    internal virtual Vector2 MeasureWithin(float width) => Flow.Measure(this, Box.Flowing, width);

    internal virtual Vector2 RoomForChildren(Vector2 room) => room;

    /// <summary>Paints what lies under its children.</summary>
    protected internal virtual void Paint(Painter painter)
    {
        if (Shadow is { } shadow)
            painter.Shadow(Area, Radius, shadow);
        painter.Fill(Area, Radius, Background);
    }

    /// <summary>Paints what lies over its children.</summary>
    protected internal virtual void PaintOver(Painter painter) { }

    protected override void OnActiveChanged() => (Parent as Element)?.OnChildrenChanged();

    protected override void OnChildrenChanged()
    {
        Box.InvalidateChildren();
        Relayout();
    }

    protected void Relayout()
    {
        for (var element = this; element is not null; element = element.Active ? element.Container : null)
            element.Box.Invalidate();
        Repaint();
    }

    protected void Relayout<T>(ref T property, T value)
    {
        if (Replace(ref property, value))
            Relayout();
    }

    protected void Repaint<T>(ref T property, T value)
    {
        if (Replace(ref property, value))
            Repaint();
    }

    protected static bool Replace<T>(ref T property, T value)
    {
        var differs = !EqualityComparer<T>.Default.Equals(property, value);
        property = value;
        return differs;
    }
}

namespace Chenglan.Engine.UI;

/// <summary>A root of elements that fills the window, wherever in the scene it hangs.</summary>
public class Canvas : Element
{
    private const float RoundingError = 0.01f;

    public Canvas(string name = "", int order = 0)
    {
        Name = name;
        Order = order;
        Add(new Presence(this));
    }

    /// <summary>Higher orders lie in front; among equals, the one shown last does.</summary>
    public int Order { get; init; }

    /// <summary>Whether it is drawn and pointed at. Unlike <see cref="Node.Active"/>, this leaves components running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (Replace(ref field, value))
                Ui?.NoteCanvasChange();
        }
    } = true;

    internal Ui? Ui { get; private set; }
    internal bool IsDrawn => Enabled && Ui is not null && (Parent as Element)?.Canvas?.IsDrawn != false;

    /// <summary>
    /// Answers Escape unless a canvas in front has used the key or keeps the keyboard from those behind, and returns whether it
    /// used the key. When none does, the key is left to the scene.
    /// </summary>
    protected internal virtual bool OnEscape(bool isRepeat) => false;

    internal void Touch()
    {
        if (Enabled)
            Ui?.Touch();
    }

    internal void LayOut()
    {
        if (Box.NeedsArranging)
            Ui?.NoteRearranged();

        // Children are snapped to whole units; a canvas that is too lets them fill it exactly.
        var view = Game.Current.ViewSize - new Vector2(RoundingError);
        Box.Arrange(new Vector2(MathF.Ceiling(view.X), MathF.Ceiling(view.Y)));
    }

    /// <summary>Keeps the canvas on the interface's list while it is active in the scene.</summary>
    private sealed class Presence(Canvas canvas) : Component
    {
        protected override void OnEnable() => (canvas.Ui = Game.Current.Ui).Add(canvas);

        protected override void OnDisable()
        {
            canvas.Ui?.Remove(canvas);
            canvas.Ui = null;
        }
    }
}

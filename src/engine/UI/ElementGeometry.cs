namespace Chenglan.Engine.UI;

/// <summary>Where an element is in the window, in canvas units.</summary>
public static class ElementGeometry
{
    extension(Element element)
    {
        /// <summary>The smallest upright rectangle around it.</summary>
        public SKRect Bounds
        {
            get
            {
                element.Canvas?.LayOut();
                return element.ToWindow.Map(element.Area);
            }
        }

        public Vector2 Centre => new(element.Bounds.MidX, element.Bounds.MidY);

        /// <summary>Whether it and everything around it is active, on a canvas that is being drawn.</summary>
        public bool IsShowing =>
            element.Active && (element is Canvas canvas ? canvas.IsDrawn : element.Container?.IsShowing ?? false);

        internal Matrix3x2 ToWindow => element.Container is { } container
            ? element.Box.ToParent * Matrix3x2.CreateTranslation(-container.Scrolled) * container.ToWindow
            : element.Box.ToParent;

        /// <summary>A point of the window, measured from the element's top left corner.</summary>
        public Vector2 ToLocal(Vector2 point) => element.ToWindow.Unmap(point);

        /// <summary>Scrolls the views around it just far enough to show it.</summary>
        public void ScrollIntoView()
        {
            for (var around = element.Container; around is not null; around = around.Container)
                (around as ScrollView)?.Reveal(element.Bounds);
        }
    }

    internal static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static Vector2 Unmap(this Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    internal static SKRect Map(this Matrix3x2 matrix, SKRect box) => matrix.ToSkia().MapRect(box);
}

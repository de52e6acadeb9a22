namespace Chenglan.Look;

/// <summary>The marks of hover, press and focus that every control shares.</summary>
public static class ControlPainting
{
    private const byte HoverAlpha = 22, PressAlpha = 48;
    private const float RingWidth = 2, RingGap = 1;

    extension(Painter painter)
    {
        /// <summary>The skin that suits the surface being painted on.</summary>
        internal Skin Skin => painter.Ink == Theme.HudInk ? Skin.Dark : Skin.Light;

        /// <summary>Washes a box while its control is hovered or pressed, and rings it while it has the keyboard.</summary>
        public void States(Control control, SKRect box, float radius, SKColor? wash = null)
        {
            var alpha = control switch
            {
                { IsPressed: true } => PressAlpha,
                { IsHovered: true } => HoverAlpha,
                _ => byte.MinValue,
            };
            painter.Fill(box, radius, (wash ?? painter.Skin.Wash).WithAlpha(alpha));
            if (!control.IsFocused)
                return;
            const float Reach = RingGap + RingWidth;
            painter.Outline(SKRect.Inflate(box, Reach, Reach), radius + Reach, Theme.Accent, RingWidth);
        }

        /// <summary>The face of a control that is filled with the accent; what it holds is painted white.</summary>
        public void AccentFace(Control control, SKRect box, float radius)
        {
            painter.Fill(box, radius, Theme.Accent);
            painter.States(control, box, radius, control.IsPressed ? Theme.Ink : Theme.White);
            painter.Ink = Theme.White;

            // White on a faded face is faint enough without fading too.
            if (!control.Interactable)
                painter.Opacity /= control.DisabledOpacity;
        }

        /// <summary>The face of a field that takes text or a choice.</summary>
        internal void FieldFace(Control field, SKRect box, bool isActive)
        {
            painter.Fill(box, Theme.ControlRadius, painter.Skin.Field);
            var line = isActive || field.IsHovered ? Theme.Accent : painter.Skin.Line;
            painter.Outline(box, Theme.ControlRadius, line, isActive ? RingWidth : 1);
        }
    }
}

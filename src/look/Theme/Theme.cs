namespace Chenglan.Look;

/// <summary>The colours, type and sizes of the whole interface.</summary>
public static class Theme
{
    public const float Margin = 24, Padding = 20, Gap = 12, SmallGap = 8;
    public const float CardRadius = 16, PanelRadius = 14, ControlRadius = 10;
    public const float ControlHeight = 44, HudButtonSize = 48, IconSize = 24, SmallIconSize = 20;

    /// <summary>The width of the list on a list-and-detail page.</summary>
    public const float ListWidth = 380;

    /// <summary>A radius that makes any box a pill or a circle.</summary>
    public const float Round = 1000;

    public static readonly SKColor Accent = new(0xFF7072F9), AccentDeep = new(0xFF5557DC), Tint = new(0xFFECECFE);
    public static readonly SKColor Ink = new(0xFF1B1D33), Muted = new(0xFF6B6F8A);
    public static readonly SKColor White = SKColors.White, Page = new(0xFFF3F4FA), Line = new(0xFFDDE0EE);

    /// <summary>For text on a light surface that tells of success or failure.</summary>
    public static readonly SKColor Good = new(0xFF0E8553), Danger = new(0xFFD63B47);

    /// <summary>The panels that lie over the 3D scene, and the veil behind a dialog.</summary>
    public static readonly SKColor Hud = new(0xC714162B), Scrim = new(0x8C14162B);

    /// <summary>The driving controls, which lie over the dashboard and must not let its dials show through.</summary>
    public static readonly SKColor SolidHud = Hud.WithAlpha(byte.MaxValue);

    /// <summary>For lamps and text over the 3D scene.</summary>
    public static readonly SKColor Lit = new(0xFF3DDC97), Caution = new(0xFFFFD75C), Fault = new(0xFFFF7A7A);

    /// <summary>An exam's verdict, on a dark panel.</summary>
    public static readonly SKColor Passed = SKColors.Lime, Failed = Fault;

    /// <summary>A lamp that is off, and the blue of the full beam's lamp.</summary>
    public static readonly SKColor Unlit = new(0xFF989CBC), HighBeam = new(0xFF4799FD);

    /// <summary>The name before a comment, over the 3D scene.</summary>
    public static readonly SKColor Speaker = new(0xFF4799FD);

    /// <summary>A line on the ground that a car is touching.</summary>
    public static readonly SKColor TouchedLine = new(0xFFFF2A2A), TouchedLineDeep = new(0xFFE0103C);

    /// <summary>The two ends of the gradient behind the app's name and its sketches.</summary>
    public static readonly SKColor BrandLight = new(0xFF8587FF), BrandDeep = new(0xFF4446C8);

    public static readonly Ink PageInk = new(Ink, Muted), HudInk = new(White, new SKColor(0xFFBCC0DA));

    public static readonly Shadow CardShadow = new(new SKColor(0x171B1D33), blur: 20, drop: 4);
    public static readonly Shadow PopupShadow = new(new SKColor(0x381B1D33), blur: 24, drop: 6);

    public static readonly TextStyle Display = new(52, Bold: true), Figure = new(44, Bold: true);
    public static readonly TextStyle Title = new(28, Bold: true), Heading = new(20, Bold: true), Subheading = new(17, Bold: true);
    public static readonly TextStyle Lead = new(20, Muted: true), Body = new(15), Strong = new(15, Bold: true);
    public static readonly TextStyle Note = new(15, Muted: true), Caption = new(13, Muted: true), Small = new(13), Tiny = new(12);
}

namespace Chenglan.Live;

/// <summary>What every screen over one car has: judge, top view, mirrors, view switch and loading cover.</summary>
public abstract class CarViewParts : Canvas
{
    private const float MirrorWidth = 224, MirrorHeight = 132;

    /// <summary>The width of the view from above, and of the column that it heads.</summary>
    protected const float TopViewSize = 180;

    public readonly JudgeLayout judge = new();
    public readonly HudButton changeCameraBtn = new(Icon.Video) { Name = ScreenParts.SwitchView };
    public readonly HudToggle mapBtn = new(Icon.Map) { IsOn = true };

    /// <summary>The view from above, which a click shows larger.</summary>
    public readonly PictureButton fushi =
        new(new HudPicture { Name = ScreenParts.TopView, Width = TopViewSize, Height = TopViewSize });

    public readonly TopViewDialog largeTopView = new();

    /// <summary>Covers the scene until the car is there.</summary>
    public readonly LoadingOverlay loadObj = new("正在加载场地…") { Active = true, Background = Theme.Page };

    protected CarViewParts(string name, int order = 0) : base(name, order)
    {
        mapBtn.Changed += shown => fushi.Active = shown;
        var enlarge = fushi.Picture.Attach(new FuShiCameraSetTexture(largeTopView.image));
        fushi.Clicked += () =>
        {
            enlarge.SetTexture();
            largeTopView.Active = true;
        };
        Add(largeTopView);
    }

    protected static HudPicture Mirror(string name) => new() { Name = name, Width = MirrorWidth, Height = MirrorHeight };
}

namespace Chenglan.Home;

/// <summary>A shrinking pager whose pages also turn away about the vertical axis, by up to so many degrees.</summary>
public sealed class RotationScaleScrollView(float rotation) : ScalePageScrollView
{
    private readonly Dictionary<int, float> turns = [];

    protected override void OnFrame()
    {
        base.OnFrame();
        ListenerItemRotation();
    }

    private void ListenerItemRotation()
    {
        if (nextPage == lastPage)
            return;

        for (var page = 0; page < items.Length; page++)
        {
            var turn = turns[page] = TurnOf(page);

            // The canvas has no perspective, so a turned page only looks narrower.
            var height = items[page].Scale.Y;
            items[page].Scale = new Vector2(height * MathF.Cos(float.DegreesToRadians(turn)), height);
        }
    }

    private float TurnOf(int page)
    {
        if (page == lastPage)
            return -rotation * Progress;
        if (page == nextPage)
            return rotation * (1 - Progress);
        return page == currentPage ? turns.GetValueOrDefault(page) : rotation * Math.Sign(page - currentPage);
    }
}

using SkiaSharp;

namespace Chenglan.Live;

/// <summary>
/// Keeps the cars' marks with their cars and off each other. A mark with no room over its car goes under it, and with none
/// there either it waits until the cars part or the user zooms in.
/// </summary>
public sealed class GroundCarMarks(Element layer, Camera cameraMap) : Component
{
    private const float SecondsBetweenArranging = 0.25f;

    private readonly ToggleGroup group = new() { AllowsNone = true };
    private readonly PlateGrid taken = new();
    private double nextArranging;

    public GroundCarMark Add(Node car, string numberplate) => layer.Add(new GroundCarMark(car.Transform, numberplate, group));

    protected override void OnLateFrame()
    {
        if (!cameraMap.IsRunning)
            return;

        var arranging = Clock.Time >= nextArranging;
        if (arranging)
        {
            nextArranging = Clock.Time + SecondsBetweenArranging;
            taken.Clear();
        }

        // The picked mark has the first choice, and then those in front.
        var picked = group.Selected?.Parent;
        Place(picked, arranging);
        for (var i = layer.Children.Count - 1; i >= 0; i--)
        {
            if (layer.Children[i] != picked)
                Place(layer.Children[i], arranging);
        }
    }

    private void Place(Node? node, bool arranging)
    {
        if (node is not GroundCarMark { Active: true } mark)
            return;

        if (arranging)
        {
            mark.toggle.PointsUp = !TryTake(mark.PlateAt(cameraMap, under: false));
            mark.IsCrowdedOut = mark.toggle.PointsUp && !TryTake(mark.PlateAt(cameraMap, under: true));
        }
        mark.Follow(cameraMap);
    }

    private bool TryTake(SKRect place) => taken.TryTake(place);
}

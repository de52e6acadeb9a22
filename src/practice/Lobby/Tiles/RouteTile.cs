/*
 * Shows a route as a sketch, its name and the tick from ChoiceTile. The sketch is picked at random
 * and says nothing about the route's course, so a route may look different when its tile is built
 * again.
 */
namespace Chenglan.Practice;

/// <summary>A route's name beside one of three sketches (模拟练车线路).</summary>
internal sealed class RouteTile : ChoiceTile
{
    private const float ArtWidth = 132, ArtHeight = 80;

    public RouteTile(string name, Random random)
    {
        // Next excludes its upper bound, so the index is in range as long as Routes isn't empty.
        var (picture, sketch) = RoadSketch.Routes[random.Next(RoadSketch.Routes.Count)];
        Name = "模拟练车线路";
        Gap = 16;
        Mark.Margin = Theme.SmallGap;
        Content =
        [
            new RoadSketchView(sketch) { Name = picture, Width = ArtWidth, Height = ArtHeight, Radius = Theme.ControlRadius },
            new Label(name, Theme.Subheading) { Width = Length.Fill, MaxLines = 2 },
            Mark,
        ];
    }
}

/*
 * Checks PlateGrid against a plain list: a place must be taken exactly when SKRect.IntersectsWith
 * finds no clash with those accepted before. One test does this for thousands of seeded random
 * places, the other for a few hand-set edges.
 */
using SkiaSharp;

namespace Chenglan.Live.Tests;

public sealed class PlateGridTests
{
    [Fact]
    public void A_place_is_refused_exactly_when_it_overlaps_one_taken_wherever_both_lie()
    {
        var random = new Random(7);
        float[] spreads = [300, 3000, 1e6f, 1e30f];
        var places = Enumerable.Range(0, 3000).Select(i =>
        {
            var spread = spreads[i % spreads.Length];
            var (x, y) = (random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
            return SKRect.Create(x * spread, y * spread, 60 + random.Next(100), 20 + random.Next(60));
        }).ToList();
        // Of the twin places the second is a sure refusal, and the twins meet the place at zero
        // only in a point.
        places.AddRange([SKRect.Create(-160, -80, 160, 80), SKRect.Create(-160, -80, 160, 80), SKRect.Create(0, 0, 128, 128)]);
        var grid = new PlateGrid();

        // The second round must give the same answers, which it would not if Clear left anything
        // behind.
        for (var round = 0; round < 2; round++)
        {
            List<SKRect> taken = [];
            foreach (var place in places)
            {
                var free = !taken.Exists(place.IntersectsWith);
                Assert.Equal(free, grid.TryTake(place));
                if (free)
                    taken.Add(place);
            }
            grid.Clear();
        }
    }

    [Fact]
    public void Places_that_only_touch_or_straddle_a_square_are_told_apart()
    {
        var grid = new PlateGrid();
        Assert.True(grid.TryTake(SKRect.Create(100, 100, 60, 20)));
        Assert.True(grid.TryTake(SKRect.Create(160, 100, 60, 20)));
        Assert.True(grid.TryTake(SKRect.Create(100, 120, 60, 20)));
        // Reaches one unit into the second place, which ends at 220 across and 120 down.
        Assert.False(grid.TryTake(SKRect.Create(219, 119, 60, 20)));
        Assert.False(grid.TryTake(SKRect.Create(40, 81, 61, 20)));
    }
}

/*
 * Times a physics step in which 100 guided cars, placed in a row on a flat sheet, are first turned
 * a little about the world's origin, so that each step meets new positions.
 */
namespace Chenglan.Bench;

/// <summary>The cost of keeping a ground's worth of mirrored cars on their wheels.</summary>
internal static class PhysicsBench
{
    public static IEnumerable<Figure> Figures()
    {
        using var ground = new ProvingGround { FrameLength = Clock.Step };
        ground.Scene.Add(ProvingGround.Sheet("Road", 200, cells: 100).Instantiate());
        var cars = Enumerable.Range(0, 100).Select(i => ground.Place(ProvingGround.Car, new(i - 50, 0, 0), yaw: i * 7)).ToList();
        // Guided is set before the timing starts, so the warm-up already runs with it.
        cars.ForEach(car => car.Guided = true);

        var time = Measure.Median(() => Measure.Milliseconds(Step), runs: 301);
        yield return new("a step with 100 guided cars on 20,000 triangles", time, "ms", Target: 3);

        void Step()
        {
            foreach (var car in cars)
                car.Transform.RotateAround(Vector3.Zero, Vector3.UnitY, degrees: 0.1f);
            ground.Frame();
        }
    }
}

/*
 * Enters a room while one piece of its ground cannot be downloaded, then lets the piece through
 * and checks that the scene catches up. JoinWithout sets the fault and goes in; Deliver lifts it
 * and waits for the room to be complete. What must already be under way when the piece arrives
 * belongs between the two.
 */
namespace Chenglan.Practice.Tests;

/// <summary>The room is entered before its ground has been downloaded.</summary>
public sealed class LateGroundTests : RoomTest
{
    private const long Ground = 60;

    /// <summary>
    /// Looks the walls up anew at each use, and fails if old and new ones stand side by side.
    /// </summary>
    private Node Walls => Assert.Single(App.Scene.Roots.Active.Children, node => node.Name == "Walls");

    [Fact]
    public void The_walls_move_from_the_default_plane_to_the_ground_when_it_comes()
    {
        JoinWithout(GroundParts.SurfacePiece);
        var first = Walls;

        Deliver();

        Assert.True(first.IsDestroyed);
        // The walls' positions span a box, and the car must be inside it.
        var corners = Walls.Children.Select(wall => wall.Transform.Position).ToList();
        var car = Room.car.Transform.Position;
        Assert.InRange(car.X, corners.Min(wall => wall.X), corners.Max(wall => wall.X));
        Assert.InRange(car.Z, corners.Min(wall => wall.Z), corners.Max(wall => wall.Z));
        Assert.True(Room.car.Vehicle.Body.IsGrounded);
    }

    [Fact]
    public void Lines_that_come_after_judging_has_begun_turn_red_when_touched()
    {
        JoinWithout(GroundParts.LinePiece);
        App.Push(Routes.StartJudging, "0");

        Deliver();

        // A line's node is named after its id, which is what the school sends when the line is
        // touched.
        var line = App.Scene.Find($"{GroundParts.Lines}/{Ground}")!.Children[0].Children[0];
        App.Push(Routes.TouchedLines, new CarPress { BldPressList = { new BldPress { Id = long.Parse(line.Name) } } });
        Assert.Equal("ColorRed1000", line.Get<Visual>()?.Material.Name);
    }

    private void JoinWithout(int piece)
    {
        App.School.Faults.CutsShort = path => path.EndsWith(new MapPiece(Ground, piece).Name);
        App.ChoosePracticeRoom(Subject.Two, 6011);
        User.Click("跳过引导");
        // The lines are absent whichever of the two pieces is held back, which proves that the
        // room was entered early.
        Assert.Null(App.Scene.Find(GroundLoader.PieceName(GroundParts.LinePiece)));
    }

    private void Deliver()
    {
        App.School.Faults.CutsShort = _ => false;
        App.AwaitPracticeRoom();
    }
}

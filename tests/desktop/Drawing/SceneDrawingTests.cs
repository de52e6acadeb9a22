/*
 * Places plain sheets before a camera in a real window and checks the pixels for facing, layers of
 * ground, shadows, detail levels and lettering. The tests aim the camera with Look, and ColorAt
 * then runs a frame and reads the pixel where the camera says a world point appears, so each
 * colour check also moves the game on by one frame. Several tests use a black background so that
 * black means that nothing was drawn.
 */
using Chenglan.Engine;
using static Chenglan.Desktop.Tests.WindowedGame;

namespace Chenglan.Desktop.Tests;

public sealed class SceneDrawingTests
{
    [WindowFact]
    public void Things_appear_where_the_camera_says_and_from_their_front_only()
    {
        using var game = new WindowedGame();
        var (facing, turnedAway) = (new Vector3(3, 1, 10), new Vector3(-3, 1, 10));
        game.Scene.Add(Sheet(Flat(SKColors.Red), facing, 1));
        game.Scene.Add(Sheet(Flat(SKColors.Red), turnedAway, 1, pitch: 180));

        // A plain view, a mirrored one and an orthographic one. Mirroring reverses the winding of
        // triangles on screen, so leaving out sheets seen from behind has to allow for it.
        foreach (var (mirrored, orthographicSize) in new[] { (false, 0), (true, 0), (false, 5) })
        {
            game.Camera.Mirrored = mirrored;
            game.Camera.OrthographicSize = orthographicSize;
            Assert.Equal(SKColors.Red, game.ColorAt(facing));
            Assert.NotEqual(SKColors.Red, game.ColorAt(turnedAway));
        }
    }

    [WindowFact]
    public void Paint_in_the_plane_of_the_road_stays_on_top_from_any_height()
    {
        using var game = new WindowedGame();
        game.Camera.Background = SKColors.Black;
        game.Scene.Add(Sheet(Flat(SKColors.Gray), default, 900, pitch: 90));
        // Both sheets lie at height 0, so depth alone cannot decide between them and Decal must.
        // The 30 by 30 cells give the paint other triangles than the road, so their computed
        // depths can differ slightly.
        game.Scene.Add(Sheet(Flat(SKColors.White) with { Decal = 1 }, default, 200, pitch: 90, cells: 30));

        foreach (var height in new[] { 1.2f, 40, 300 })
        {
            // The eye stands back twice its height, which keeps the angle the same while the
            // distance, and with it the precision of depth, changes.
            game.Look(new(0, height, -height * 2), default);
            using var picture = game.Picture();
            Assert.All(Enumerable.Range(580, 120), x => Assert.Equal(SKColors.White, picture.GetPixel(x, 360)));
        }
    }

    [WindowFact]
    public void A_lower_ground_shows_round_a_smaller_one_and_to_an_eye_beneath_a_larger_one()
    {
        using var game = new WindowedGame();
        game.Camera.Background = SKColors.Black;
        var below = new Vector3(0, -4, 0);
        game.Scene.Add(Sheet(Flat(SKColors.Red) with { Decal = 1 }, below, 40, pitch: 90));
        game.Scene.Add(Sheet(Flat(SKColors.Gray) with { Decal = 1 }, default, 2, pitch: 90));
        // The line from the eye to the lower point crosses height 0 at about z = -4.4, well
        // outside the small sheet, which ends at z = -1, so red must show there.
        game.Look(new(0, 5, -10), default);
        Assert.Equal(SKColors.Red, game.ColorAt(below));

        game.Scene.Add(Sheet(Flat(SKColors.Gray) with { Decal = 1 }, default, 200, pitch: 90));
        // The eye is now between the two grounds, at height -1. The large grey sheet is above the
        // whole line of sight and must not cover the red one, although both have the same Decal.
        game.Look(new(0, -1, -10), below);
        Assert.Equal(SKColors.Red, game.ColorAt(below));
    }

    [WindowFact]
    public void A_shadow_follows_its_owner_leaves_no_trail_and_can_be_switched_off()
    {
        using var game = new WindowedGame();
        // Light falls one unit along -z for each unit down, so the board's centre at (-5, 2, 2)
        // casts its shadow on the ground at (-5, 0, 0), which is the point called start.
        var sun = game.Scene.Add(new Node()).Attach(new Daylight { Direction = new(0, -1, -1) });
        game.Scene.Add(Sheet(new("Road") { Color = SKColors.Gray }, default, 100, pitch: 90));
        var board = game.Scene.Add(Sheet(new("Board"), new(-5, 2, 2), 2));
        game.Look(new(0, 10, -10), default);
        var (start, end) = (new Vector3(-5, 0, 0), new Vector3(5, 0, 0));
        var sunlit = game.ColorAt(end).Red;
        Assert.True(game.ColorAt(start).Red < sunlit - 20);

        // Twenty steps of half a unit carry the board, and its shadow, from x = -5 to x = 5.
        for (var step = 0; step < 20; step++)
        {
            board.Transform.Position += Vector3.UnitX / 2;
            game.Frame();
        }
        Assert.True(game.ColorAt(end).Red < sunlit - 20);
        // The shadow has passed over both points, so they must be back to the sunlit red, give or
        // take 1.
        Assert.All(new[] { start, end / 3 }, point => Assert.Equal(sunlit, game.ColorAt(point).Red, 1.0));

        sun.Shadows = false;
        Assert.Equal(sunlit, game.ColorAt(end).Red);
    }

    [WindowFact]
    public void A_far_model_gives_way_to_its_simpler_version_but_keeps_its_lamps_and_markers()
    {
        using var game = new WindowedGame();
        game.Camera.Background = SKColors.Black;
        var (body, simpler, lamp) = (new Vector3(-4, 0, 0), new Vector3(4, 0, 0), Vector3.Zero);
        var (inside, marker, shade) = (new Vector3(0, 3, 0), new Vector3(0, -3, 0), new Vector3(-3, -3, 0));
        var level = Sheet(new("Simpler"), simpler, 1);
        var mark = Sheet(Flat(SKColors.Yellow), marker, 1);
        // This sheet casts no shadow and the one at shade is translucent; both must stay at a
        // distance, while the plain grey one at inside goes.
        mark.Get<Visual>()!.CastsShadow = false;
        game.Scene.Add<Node>(
        [
            Sheet(new("Body"), body, 1),
            Sheet(new("Lamp") { Emission = SKColors.Red }, lamp, 0.12f),
            Sheet(Flat(SKColors.Gray), inside, 1),
            mark,
            Sheet(Flat(SKColors.Gray.WithAlpha(144)), shade, 1),
            level,
            new DetailLevels([new(level, 20)]),
        ]);
        // The lamp is 0.12 wide and so reaches 0.06 from its centre. A point 0.1 away is off the
        // sheet and is coloured only if the lamp's glow spreads beyond it.
        var besideLamp = lamp + Vector3.UnitX * 0.1f;

        Vector3[] points = [body, simpler, besideLamp, inside, marker, shade];

        // The switch is set at 20, so a distance of 10 shows the full model and 30 the simpler
        // one.
        game.Look(new(0, 0, -10), default);
        Assert.Equal([true, false, true, true, true, true], points.Select(IsDrawn));
        game.Look(new(0, 0, -30), default);
        Assert.Equal([false, true, true, false, true, true], points.Select(IsDrawn));

        bool IsDrawn(Vector3 point) => game.ColorAt(point) != SKColors.Black;
    }

    [WindowFact]
    public void Lettering_reads_forwards_and_follows_its_text()
    {
        using var game = new WindowedGame();
        game.Camera.Background = SKColors.Black;
        var sign = game.Scene.Add(new Node()).Attach(new SurfaceText("■□", new(2, 1), SKColors.White));
        game.Look(new(0, 0, 3), default);
        // The camera looks along -z in a left-handed world, so +x is on the reader's left. The
        // point falls inside the first character: on paint when that is the solid square, in the
        // gap when it is the hollow one.
        var readersLeft = new Vector3(0.45f, 0, 0);

        Assert.NotEqual(SKColors.Black, game.ColorAt(readersLeft));
        sign.Text = "□■";
        Assert.Equal(SKColors.Black, game.ColorAt(readersLeft));
    }
}

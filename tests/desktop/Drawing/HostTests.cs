/*
 * Runs small scenes in a real window and checks what the desktop host draws, what it keeps and
 * what it allocates. Each test builds its scene from plain sheets and canvases, runs frames
 * through WindowedGame, and then reads pixels, the drawn texture or the host's resource count.
 */
using Chenglan.Engine;
using static Chenglan.Desktop.Tests.WindowedGame;

namespace Chenglan.Desktop.Tests;

public sealed class HostTests
{
    [WindowFact]
    public void A_camera_picture_is_drawn_only_while_shown_at_the_size_shown_and_upright()
    {
        using var game = new WindowedGame();
        var texture = new RenderTexture(512, 512);
        game.Camera.Target = texture;
        game.Camera.Background = SKColors.Transparent;
        game.Scene.Add(Sheet(Flat(SKColors.Red), new(4, 3, 10), 2));
        // The view starts hidden, so the texture must stay undrawn. Once shown, it is drawn at the
        // view's 300 by 200 and not at its own 512 by 512.
        var view = new Picture(texture) { Width = 300, Height = 200, Anchor = Anchor.TopLeft, Active = false };
        game.Scene.Add(new Canvas { Background = SKColors.Blue, Content = [view] });
        game.Run(0.1);
        Assert.Null(texture.Drawn);

        view.Active = true;
        game.Run(0.1);
        Assert.Equal((300, 200), (texture.Drawn?.Width, texture.Drawn?.Height));
        Assert.Equal(SKColors.Red, game.ColorAt(new(4, 3, 10)));
        // The sheet is above the middle and the transparent background lets the blue canvas
        // through below it, so a picture drawn upside down would swap the two colours.
        Assert.Equal(SKColors.Blue, game.ColorAt(new(4, -3, 10)));
    }

    [WindowFact]
    public void An_opaque_page_spares_the_scene_and_what_the_scene_drops_is_freed()
    {
        // Frames of 0.25 s let the 10 s in which resources must be freed pass in 40 frames.
        using var game = new WindowedGame { FrameLength = 0.25 };
        var sheet = game.Scene.Add(Sheet(Flat(SKColors.Red), new(0, 0, 10), 2));
        sheet.Add(new SurfaceText("教练", Vector2.One, SKColors.White));
        var page = game.Scene.Add(new Canvas { Background = SKColors.White });
        game.Run(1);
        Assert.Equal(0, game.Host.ResourceCount);

        page.Active = false;
        game.Run(5);
        Assert.NotEqual(0, game.Host.ResourceCount);

        sheet.Destroy();
        game.Run(10);
        Assert.Equal(0, game.Host.ResourceCount);
    }

    [WindowFact]
    public void Drawing_a_moving_scene_allocates_nothing()
    {
        using var game = new WindowedGame();
        game.Scene.Add(Sheet(new("Road") { Grain = 0.05f }, new(0, -2, 0), 200, pitch: 90, cells: 30));
        game.Scene.Add(Sheet(new("Lamp") { Emission = SKColors.Red }, new(2, 0, 10), 1));
        var board = game.Scene.Add(Sheet(new("Board") { Gloss = 1 }, new(0, 0, 10), 2));
        board.Add(new SurfaceText("教练", Vector2.One, SKColors.White));

        // Select is lazy, so the frames run inside ToList, one measurement at a time. Only the
        // last of the 20 is checked, which leaves the earlier ones free to allocate while things
        // are set up. The board turns each time so that the frames differ.
        var allocated = Enumerable.Range(0, 20).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            board.Transform.Rotate(Vector3.UnitY);
            game.Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, allocated.ToList()[^1]);
    }
}

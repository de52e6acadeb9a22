/*
 * Turns each step of a file into a call on a Driver, the client or its devices, and stops at the
 * first that throws. The Driver is handed Frame, which advances the client by one tick and
 * rethrows a fault that Log.Faulted reported. An exception that the frame loop only logged thus
 * surfaces in the step that runs the frame, and Play prints it with that step.
 */
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Chenglan.Tour;

/// <summary>Plays steps against a running client. A fault that the frame loop survives fails the step.</summary>
internal sealed class Tour(DesktopClient client)
{
    private const int ColorTolerance = 24;
    private const string DataFolderMark = "$DATA";

    private Exception? fault;

    // Where the mouse button went down, which is where it comes up: what it pressed may be covered by then.
    private Vector2 pressedAt;

    /// <summary>
    /// Read from the client at each use, so that no step holds on to a game from before a restart.
    /// </summary>
    private Game Game => client.Game;

    private Driver User => new(Game, Frame);

    /// <summary>Returns whether every step held; if not, the last line printed is the one that failed.</summary>
    public bool Play(string file)
    {
        Log.Faulted += exception => fault ??= exception;
        // Names the file until a first step is read, so that a failure to open it is reported too.
        var where = file;
        try
        {
            foreach (var step in Step.ReadAll(file))
            {
                where = step.ToString();
                Take(step);
            }
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{failure.Message}{Environment.NewLine}Failed: {where}");
            return false;
        }
    }

    /// <summary>
    /// Arms that test IsKey must precede the plain ones of the same verb, or a key's name would be
    /// looked up as a target. "drag My List 0 -50" drags from the centre of "My List" by (0, -50).
    /// </summary>
    private void Take(Step step) => (step.Verb switch
    {
        "scene" => () => User.WaitForScene(step.Rest),
        "wait" => () => User.WaitFor(step.Rest),
        "gone" => () => User.WaitUntilGone(step.Rest),
        "click" => () => User.Hold(PointOf(step.Rest), 0),
        "hold" => () => User.Hold(PointOf(step.Before(1)), step.Number(^1)),
        "drag" => () => User.Drag(PointOf(step.Before(2)), new Vector2(step.Number(^2), step.Number(^1))),
        "rightdrag" => () => User.RightDrag(PointOf(step.Before(3)), new(step.Number(^3), step.Number(^2)), step.Number(^1)),
        "wheel" => () => User.TurnWheel(PointOf(step.Before(1)), step.Number(^1)),
        "type" => () => User.Type(step.Rest),
        "key" => () => User.Tap(step.Key, step.Words.Length > 1 ? step.Number(1) : 0),
        "press" when step.IsKey => () => User.Send(new KeyPressed(step.Key)),
        "release" when step.IsKey => () => User.Send(new KeyReleased(step.Key)),
        "press" => () => User.Press(pressedAt = PointOf(step.Rest)),
        "release" => () => User.Send(new PointerReleased(Input.MouseFinger, pressedAt)),
        "pick" => () => client.Devices.Gallery.NextPick = [.. step.Words.Select(PathOf)],
        "camera" => () => client.Devices.ShowCamera(PathOf(step.Rest)),
        "sleep" => () => User.Sleep(step.Number(0)),
        "restart" => client.Restart,
        "pixel" => () => WaitForColor(PointOf(step.Before(1)), SKColor.Parse(step.Words[^1])),
        "shot" => () => client.Host.Screenshot(Game, PathOf(step.Rest)),
        "dump" => (Action)(() => Console.WriteLine(string.Join(Environment.NewLine, User.Sight.Describe()))),
        _ => throw new FormatException($"There is no step \"{step.Verb}\"."),
    })();

    private void Frame()
    {
        // The tick comes first, so a fault it raises fails this very frame; the throw keeps the
        // fault's own stack trace.
        client.Host.Tick(Game);
        if (fault is not null)
            ExceptionDispatchInfo.Throw(fault);
    }

    private Vector2 PointOf(string target) =>
        target.Split(',') is [var left, var top] && float.TryParse(left, out var x) && float.TryParse(top, out var y)
            ? new Vector2(x, y)
            : User.CentreOf(target);

    private string PathOf(string path) => Path.GetFullPath(path.Replace(DataFolderMark, Game.Platform.DataFolder));

    private void WaitForColor(Vector2 point, SKColor wanted) => User.WaitUntil(() =>
    {
        using var image = client.Host.Capture(Game).Image;
        using var pixels = SKBitmap.FromImage(image);
        // Scales from view units to image pixels: with a view 400 wide and an image 800 wide,
        // (100, 50) reads pixel (200, 100). The width's ratio serves both axes, so both must have
        // the same proportions.
        var at = point * pixels.Width / Game.ViewSize.X;
        var seen = pixels.GetPixel((int)at.X, (int)at.Y);
        // The distance spans all three channels together: 13 off in each gives about 22.5 and
        // passes, 14 gives about 24.2 and does not.
        return new Vector3(seen.Red - wanted.Red, seen.Green - wanted.Green, seen.Blue - wanted.Blue).Length() <= ColorTolerance;
    }, $"the colour {wanted} at {point}");
}

using System.Diagnostics;
using Chenglan.Engine.UI;

namespace Chenglan.Engine;

/// <summary>
/// Acts as a user: it looks at the screen and sends the same input events that a window does. A target is an element's name,
/// the name of a field that holds it, or its whole text.
/// </summary>
/// <param name="frame">Lets one frame pass, in real time or on a manual clock.</param>
public sealed class Driver(Game game, Action frame)
{
    private const double PatienceSeconds = 20;
    private const int DragMoves = 12;

    // On a manual clock, twenty seconds can pass before a pool worker has begun.
    private static readonly TimeSpan LeastRealWait = TimeSpan.FromSeconds(5);

    public Sight Sight { get; } = new(game);

    public void WaitUntil(Func<bool> condition, string what = "the condition")
    {
        var (deadline, waited) = (game.Clock.RealTime + PatienceSeconds, Stopwatch.StartNew());
        while (!condition())
        {
            if (game.Clock.RealTime > deadline)
            {
                if (waited.Elapsed > LeastRealWait)
                    throw new TimeoutException($"Waited in vain for {what}. On screen: {string.Join(" | ", Sight.Texts)}");
                Thread.Sleep(5);
            }
            frame();
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => game.Scene.Name == name, $"the scene \"{name}\"");

    public void WaitFor(string text) => WaitUntil(() => Sees(text), $"the text \"{text}\"");

    public void WaitUntilGone(string text) => WaitUntil(() => !Sees(text), $"the text \"{text}\" to go");

    public bool Sees(string text) => Sight.Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void Sleep(double seconds)
    {
        for (var end = game.Clock.RealTime + seconds; game.Clock.RealTime < end;)
            frame();
    }

    /// <summary>Waits until a target is visible, enabled and uncovered.</summary>
    public Element Reach(string target)
    {
        Element? element = null;
        WaitUntil(() => (element = Sight.FindUsable(target)) is not null, $"\"{target}\" to be usable");
        return element!;
    }

    public Vector2 CentreOf(string target) => Reach(target).Centre;

    public void Click(string target) => Hold(target, 0);

    public void Hold(string target, double seconds) => Hold(CentreOf(target), seconds);

    public void Hold(Vector2 point, double seconds)
    {
        Press(point);
        Sleep(seconds);
        Send(new PointerReleased(Input.MouseFinger, point));
    }

    /// <summary>Puts the mouse button down on a point, and leaves it there.</summary>
    public void Press(Vector2 point)
    {
        game.Input.Send(new PointerMoved(Input.MouseFinger, point));
        Send(new PointerPressed(Input.MouseFinger, point));
    }

    public void Drag(string target, Vector2 by) => Drag(CentreOf(target), by);

    public void Drag(Vector2 from, Vector2 by)
    {
        Press(from);
        for (var move = 1; move <= DragMoves; move++)
            Send(new PointerMoved(Input.MouseFinger, from + by * move / DragMoves));
        frame();
        Send(new PointerReleased(Input.MouseFinger, from + by));
    }

    /// <summary>Moves the mouse steadily for so long with its right button held, which no element catches.</summary>
    public void RightDrag(Vector2 from, Vector2 by, double seconds)
    {
        Send(new PointerMoved(Input.MouseFinger, from));
        Send(new RightButtonChanged(true));
        var (start, end) = (game.Clock.RealTime, game.Clock.RealTime + seconds);
        while (game.Clock.RealTime < end)
            Send(new PointerMoved(Input.MouseFinger, from + by * (float)((game.Clock.RealTime - start) / seconds)));
        Send(new PointerMoved(Input.MouseFinger, from + by));
        Send(new RightButtonChanged(false));
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Send(new PointerMoved(Input.MouseFinger, point));
        Send(new WheelTurned(notches));
    }

    public void Type(string text) => Send(new TextTyped(text));

    /// <summary>Presses a key, holds it for so long, and lets go.</summary>
    public void Tap(Key key, double seconds = 0)
    {
        Send(new KeyPressed(key));
        Sleep(seconds);
        Send(new KeyReleased(key));
    }

    /// <summary>Sends one event and lets a frame take it in.</summary>
    public void Send(InputEvent happening)
    {
        game.Input.Send(happening);
        frame();
    }
}

/*
 * Takes over the app's wire: each frame is queued with its due time and the connection of that
 * moment, and OnFrame sends it on once it is due.
 */
namespace Chenglan.Rough.Tests;

/// <summary>Holds back what the school sends, and keeps its order.</summary>
internal sealed class Lag : Component
{
    private readonly Queue<(double Due, MemoryConnection? Connection, byte[] Frame)> held = [];

    public Lag(SchoolApp app) => app.Wire = frame =>
    {
        held.Enqueue((Clock.RealTime + Seconds, app.Fake.Network.Connection, frame));
        // Returning nothing stops the frame from arriving at once as well.
        return [];
    };

    public double Seconds { get; set; }

    protected override void OnFrame()
    {
        // Only the head is checked, so after a drop from 2 seconds to 0 new frames still wait
        // behind older ones.
        while (held.TryPeek(out var next) && next.Due <= Clock.RealTime)
            held.Dequeue().Connection?.Send(next.Frame);
    }
}

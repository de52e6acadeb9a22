namespace Chenglan.Net;

/// <summary>
/// Asks for one domain of the server's data, keeps the last reply and tells the waiting screen once. A screen sets a
/// one-shot callback, sends, and reads the stored reply when it is called. Nothing times out and nothing is sent again.
/// </summary>
/// <remarks>
/// A screen on which requests can overlap sets its callback again from within it, so that the last reply is the one left showing.
/// </remarks>
public abstract class RequestClient
{
    /// <summary>Registers the reply handlers for as long as the owner lives.</summary>
    internal abstract void Register(Component owner);

    private protected static void Store<T>(out T stored, T reply, ref Action? done)
    {
        stored = reply;
        OneShot.Run(ref done);
    }

    private protected static void Refill<T>(List<T> stored, IEnumerable<T> reply, ref Action? done)
    {
        stored.Clear();
        stored.AddRange(reply);
        OneShot.Run(ref done);
    }
}

namespace Chenglan.Engine;

/// <summary>The ears of the scene: sources fade with their distance from the oldest listener that is running.</summary>
public sealed class SoundListener : Component
{
    internal static SoundListener? Current
    {
        get
        {
            foreach (var listener in Scene.All<SoundListener>())
            {
                if (listener.IsRunning)
                    return listener;
            }
            return null;
        }
    }
}

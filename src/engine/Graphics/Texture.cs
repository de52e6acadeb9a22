namespace Chenglan.Engine;

/// <summary>A picture that the interface can show.</summary>
public abstract class Texture
{
    /// <summary>The pixels; none for a render texture that has not been drawn yet.</summary>
    public abstract SKImage? Image { get; }
}

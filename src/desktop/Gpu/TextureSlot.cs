namespace Chenglan.Desktop;

/// <summary>The texture units in use. A shader reads each through the sampler of the same name with a <c>u</c> before it.</summary>
internal enum TextureSlot
{
    Picture,
    Shadows,
}

namespace Chenglan.Desktop;

/// <summary>The texture units in use. Shaders read them as <c>uPicture</c> and <c>uShadows</c>.</summary>
internal enum TextureSlot
{
    Picture,
    Shadows,
}

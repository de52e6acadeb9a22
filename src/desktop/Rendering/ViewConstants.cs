/*
 * Packs one viewpoint, the sunlight and the shadow map into a single value, using the fourth
 * component of each vector for an extra scalar.
 */
namespace Chenglan.Desktop;

/// <summary>What all shaders know of the picture: the block <c>View</c> of <c>common.glsl</c>, field by field.</summary>
internal readonly record struct ViewConstants(
    Matrix4x4 ToClip, Matrix4x4 FromClip, Matrix4x4 ToShadowMap, Vector4 Eye, Vector4 Sun, Vector4 ShadowFocus, Vector4 Gaze)
{
    public static ViewConstants Of(Viewpoint viewpoint, Vector3 sunlight, ShadowMap? shadows, bool hazy)
    {
        Matrix4x4.Invert(viewpoint.ToClip, out var fromClip);
        // Without shadows, their matrix, texel size and focus are all zero. A reach of 50 is
        // stored as 1/2500, or 0.0004.
        return new(
            viewpoint.ToClip,
            fromClip,
            shadows?.MatrixFrom(viewpoint.Eye) ?? default,
            new(viewpoint.Eye, hazy ? 1 / viewpoint.Range : 0),
            new(-sunlight, shadows?.Area.TexelSize ?? 0),
            shadows is { Area: var area } ? new(area.Focus - viewpoint.Eye, 1 / (area.Reach * area.Reach)) : default,
            new(viewpoint.Forward, viewpoint.IsOrthographic ? 1 : 0));
    }
}

namespace Chenglan.Engine;

/// <summary>The parts of a <see cref="Material"/> that glTF has no field for. Without a gloss, its roughness decides.</summary>
public sealed record MaterialExtras(float? Gloss = null, float Grain = 0, int Decal = 0);

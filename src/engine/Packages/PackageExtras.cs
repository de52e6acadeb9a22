namespace Chenglan.Engine;

/// <summary>The <c>extras</c> of a whole glTF file. A manifest lists in them the packages that each package needs.</summary>
public sealed record PackageExtras(Dictionary<string, string[]?>? Dependencies = null);

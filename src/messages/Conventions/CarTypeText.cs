namespace Chenglan.Messages;

/// <summary>The texts by which cars and car models name their gearbox.</summary>
public static class CarTypeText
{
    public const string Manual = "手动挡";
    public const string Automatic = "自动挡";
}

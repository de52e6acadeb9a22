namespace Chenglan.Practice;

/// <summary>The car that the user drives, as cameras, triggers and detectors know it.</summary>
public static class Player
{
    public const string Tag = "Player";

    public static Node? Car => Game.Current.Scene.FindTagged(Tag);
}

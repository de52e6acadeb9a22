namespace Chenglan.Engine.UI;

/// <summary>Where something goes along one axis when there is room to spare.</summary>
public enum Align { Start, Center, End, Stretch }

namespace Chenglan.Messages;

/// <summary>The values of <see cref="MoveUpload.Gear"/>. A manual car's forward gears go by their numbers.</summary>
public static class GearCode
{
    public const int Neutral = 0;
    public const int First = 1;
    public const int Fifth = 5;
    public const int Reverse = 6;

    public const int AutoPark = 50;
    public const int AutoReverse = 51;
    public const int AutoNeutral = 52;
    public const int AutoDrive = 53;
    public const int AutoDriveLast = 55; // every code from AutoDrive to this one is D

    public static bool IsAutomatic(int gear) => gear >= AutoPark;
}

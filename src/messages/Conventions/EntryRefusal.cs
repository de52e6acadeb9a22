namespace Chenglan.Messages;

/// <summary>Why a user may not enter a car's live room, be it by a scan or from a ground view.</summary>
public static class EntryRefusal
{
    public const int NoSuchUser = -5, NotOwnCoach = -4, NotCoachsCar = -3, NotAdministratorsCar = -2, NoSuchDevice = -1;

    public static bool Is(long status) => status is >= NoSuchUser and <= NoSuchDevice;
}

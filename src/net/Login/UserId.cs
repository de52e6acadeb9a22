namespace Chenglan.Net;

/// <summary>The kind of an account.</summary>
public enum UserIdType { Device, Super, Admin, Coach, User, VirtualDevice, Error }

/// <summary>Tells the kind of an account from the range its id lies in.</summary>
public static class UserId
{
    public static UserIdType Classify(long id) => id switch
    {
        < 1 => UserIdType.Error,
        < 100_000_000 => UserIdType.Device,
        < 110_000_000 => UserIdType.Super,
        < 150_000_000 => UserIdType.Admin,
        < 350_000_000 => UserIdType.Coach,
        <= 3_500_000_000 => UserIdType.User,
        _ => UserIdType.VirtualDevice,
    };
}

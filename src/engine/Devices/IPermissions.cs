namespace Chenglan.Engine;

/// <summary>What the user lets the app use.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks the user; the answer comes on the main thread, after this call has returned.</summary>
    void Request(string permission, Action<PermissionAnswer>? answered = null);
}

/// <summary>The user's answer to a request for a permission.</summary>
public enum PermissionAnswer
{
    Granted,
    Refused,
    RefusedForGood,
}

/// <summary>The names of the permissions that the app asks for.</summary>
public static class Permission
{
    public const string Camera = "android.permission.CAMERA";
    public const string Microphone = "android.permission.RECORD_AUDIO";
    public const string ExternalStorageRead = "android.permission.READ_EXTERNAL_STORAGE";
}

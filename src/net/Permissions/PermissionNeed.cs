namespace Chenglan.Net;

/// <summary>A feature's need of a permission, with the words that explain it to the user.</summary>
/// <param name="AskedKey">Remembers that the user has been asked. Without one, the user is asked every time.</param>
public sealed record PermissionNeed(string Name, string Title, string Explanation, string Hint, string? AskedKey)
{
    private const string StorageTitle = "读写存储权限使用说明";
    private const string StorageHint = "如果需打开存储权限，请到手机设置里面打开存储权限";
    private const string StorageKey = "Permission.ExternalStorageRead";

    public static readonly PermissionNeed Microphone = new(
        Permission.Microphone, "麦克风权限使用说明",
        "“澄岚通”需要获取麦克风权限，以便正常使用语音功能，如果您不允许，则无法正常使用此功能。",
        "如果需打开麦克风权限，请到手机设置里面打开麦克风权限", "Permission.Microphone")
    { AskedEvenIfGranted = true };

    public static readonly PermissionNeed Camera = new(
        Permission.Camera, "相机权限",
        "“澄岚通”想访问你的相机，以便您正常使用扫一扫等服务。",
        "如果需打开相机权限，请到手机设置里面打开相机权限", "Permission.Camera");

    public static readonly PermissionNeed StorageForVoices = new(
        Permission.ExternalStorageRead, StorageTitle,
        "“澄岚通”需要获取存储权限，以便下载音频文件，正常使用语音评判播报功能，如果您不允许，则无法正常使用此功能。",
        StorageHint, StorageKey);

    public static readonly PermissionNeed StorageForQRCode = new(
        Permission.ExternalStorageRead, StorageTitle,
        "“澄岚通”需要获取存储权限，以便您二维码下载，正常使用二维码功能，如果您不允许，则无法下载二维码。",
        StorageHint, StorageKey);

    public static readonly PermissionNeed StorageForAppData = new(
        Permission.ExternalStorageRead, "存储权限",
        "“澄岚通”为了保存您的应用数据、下载的文件或缓存的内容，我们需要访问您的设备存储。这有助于确保应用能够正常运行，并提供更好的用户体验。",
        StorageHint, AskedKey: null);

    private bool AskedEvenIfGranted { get; init; }

    /// <summary>Tells whether the permission is granted. If not, explains and asks for it, but does not wait.</summary>
    public bool Ask(Action<PermissionAnswer>? answered = null)
    {
        var platform = Game.Current.Platform;
        var granted = platform.Permissions.IsGranted(Name);
        if ((granted && !AskedEvenIfGranted) || (AskedKey is not null && platform.Store.GetInt(AskedKey) == 1))
            return granted;

        if (AskedKey is not null)
            platform.Store.Set(AskedKey, 1);
        Socket.instance.PermissionPromptShow(Title, Explanation);
        platform.Permissions.Request(Name, answer =>
        {
            if (answer == PermissionAnswer.Refused || (answer == PermissionAnswer.RefusedForGood && AskedKey is null))
                Socket.instance.PermissionPromptOpen(Hint);
            answered?.Invoke(answer);
        });
        return granted;
    }
}

/*
 * Fetches the user's profile and spreads it over the pill on the home menu and the profile page.
 * OnCreate builds the elements, hooks up the buttons and asks for the profile; the reply is kept
 * in userDto, from which texts and avatar are then set. The totals are fetched only when the page
 * opens, through a callback on the shared analogData. Avatars come from the picture cache, or are
 * downloaded into it and then shown by a second pass through SetAvatar.
 */
namespace Chenglan.Records;

/// <summary>The user's profile on the home menu and on its own page, with training totals, avatars and logging out.</summary>
public sealed class UserInformation(Element homeMenu) : Component
{
    /// <summary>
    /// Counts the dot, so a file face12.png is kept as face12. A file name of four characters or
    /// fewer gives no avatar name.
    /// </summary>
    private const int ExtensionLength = 4;

    private readonly ProfilePill pill = new();
    private readonly ProfileLayout ui = new();
    /// <summary>
    /// Starts as an empty profile, so an answer about the permission may come before the first
    /// reply without meeting a null.
    /// </summary>
    private UserDto userDto = new();

    private static GetUserInformationAnalogData analogData => Socket.instance.analogData;

    /// <summary>The name under which an avatar is kept: its file's, less the extension. Empty if the address has none.</summary>
    public static string AvatarName(string url) =>
        WebAddress.TryParse(url, out var address) && address.LocalPath.Split('/')[^1] is { Length: > ExtensionLength } file
            ? file[..^ExtensionLength]
            : "";

    /// <summary>Shows a stored picture, and tells whether it was there and whole.</summary>
    public static bool LoadImage(Picture image, string path)
    {
        // A missing file and one that cannot be decoded end alike: false, with the image left as
        // it was.
        if (DataFile.TryRead(path) is not { } file || Bitmap.Decode(file) is not { } picture)
            return false;
        image.Texture = picture;
        return true;
    }

    /// <summary>Shows anyone's avatar, downloading it first if it is not kept yet.</summary>
    public void SetAvatar(Picture image, string name, string url)
    {
        var mayRead = Platform.Permissions.IsGranted(Permission.ExternalStorageRead);
        // Without the permission or a cache path nothing is loaded or downloaded, and the image
        // keeps what it shows.
        if (!mayRead || CacheFiles.Picture(CacheFiles.Avatar, name) is not { } path)
            return;

        if (!LoadImage(image, path))
        {
            // Set before the download starts, so that its end finds a handler. OnAvatarStored then
            // calls SetAvatar again, which reads the stored file.
            WebRequest.webRequest.loadDone = OnAvatarStored;
            Run(WebRequest.webRequest.loadTexture(url, name, image, CacheFiles.Avatar));
            return;
        }

        // The large avatar on the page borrows the pill's texture, so one load serves both. Other
        // people's avatars leave it alone.
        if (image == pill.userAvatar)
            ui.userInformationAvatar.Texture = image.Texture;
    }

    /// <summary>Takes the user's answer to a request for the storage permission, without which no avatar is shown.</summary>
    public void OnStorageAnswer(PermissionAnswer answer)
    {
        if (answer == PermissionAnswer.Granted)
            PermissionCallbacks_PermissionGranted();
        else if (answer == PermissionAnswer.Refused)
            PermissionCallbacks_PermissionDenied();
        else
            PermissionCallbacks_PermissionDeniedAndDontAskAgain();
    }

    protected override void OnCreate()
    {
        homeMenu.Add(pill);
        ui.page.Add(new BackMenu(homeMenu));
        Node.Add(ui);
        Socket.instance.lastSceneName = SceneNames.SelectMap;
        pill.Clicked += Open;
        // The menu is a sibling of the page and would otherwise stay open after the page is left.
        ui.page.Back.Clicked += () => ui.AttachList.Active = false;
        ui.moreBtn.Clicked += AttachListSetActive;
        ui.personalCenterBtn.Clicked += GoPersonalCenter;
        // Switching accounts asks the same question as logging out, and confirming it ends in
        // StoredLogin.LogOut either way.
        ui.switchAccountBtn.Clicked += TiShiOpen;
        ui.exitBtn.Clicked += TiShiOpen;
        ui.tishi.Cancel.Clicked += TiShiClose;
        ui.tishi.Confirm.Clicked += StoredLogin.LogOut;

        SendGetData();
        this.Handle(Routes.GetProfile, GetAnalogData);
        UserRegister.RegisterWX();
        this.HandleRestoredLink(SendGetData);
    }

    /// <summary>
    /// The data object is shared through Socket and may outlive this component, so it must not keep
    /// a callback into it.
    /// </summary>
    protected override void OnDestroy() => analogData.OnUserInformationLoadDone = null;

    private static void SendGetData() => Socket.Send(Routes.GetProfile);

    private static void PermissionCallbacks_PermissionDenied() =>
        Socket.instance.PermissionPromptOpen(PermissionNeed.StorageForAppData.Hint);

    private static void PermissionCallbacks_PermissionDeniedAndDontAskAgain() => PermissionCallbacks_PermissionDenied();

    private void PermissionCallbacks_PermissionGranted() => SetOwnAvatar();

    private void SetOwnAvatar() => SetAvatar(pill.userAvatar, AvatarName(userDto.AvatarUrl), userDto.AvatarUrl);

    // The downloader calls back only once, while other avatars may still be on their way.
    private void OnAvatarStored(Picture image, string name, string url)
    {
        WebRequest.webRequest.loadDone = OnAvatarStored;
        SetAvatar(image, name, url);
    }

    private void GetAnalogData(UserDto reply)
    {
        // Stored first, because both calls below read userDto rather than the reply.
        userDto = reply;
        SetOwnAvatar();
        SetInformation();
    }

    private void SetInformation()
    {
        pill.Show(userDto);
        ui.Show(userDto);
    }

    private void Open()
    {
        ui.page.Active = true;
        // The callback is in place before the request goes out. It leads to the overload without
        // parameters, which reads both totals from analogData.
        analogData.OnUserInformationLoadDone = GetAnalogData;
        analogData.SendGetAnalogData();
    }

    /// <summary>
    /// A kind of record that is missing is replaced by a new one, so its card shows that record's
    /// default figures.
    /// </summary>
    private void GetAnalogData() =>
        SetAnalogData(analogData.GetRealRecordByUser() ?? new(), analogData.GetSimulateExamRecordByUser() ?? new());

    private void SetAnalogData(RealRecordByUser real, SimulateExamRecordByUser exams)
    {
        ui.examinationTotalTime.Text = $"{exams.TotalTime}分钟";
        ui.examinationCounts.Text = $"{exams.Times}次";
        ui.totalTime.Text = $"{real.TotalTime}分钟";
        ui.counts.Text = $"{real.Times}次";
    }

    private void GoPersonalCenter()
    {
        // The page is turned off here and comes back through the PersonalCenter button, which was
        // given it as its target.
        ui.AttachList.Active = ui.page.Active = false;
        ui.personalCenterObj.Active = true;
    }

    private void AttachListSetActive() => ui.AttachList.Active = !ui.AttachList.Active;

    private void TiShiOpen()
    {
        ui.AttachList.Active = false;
        ui.tishi.Active = true;
    }

    private void TiShiClose() => ui.tishi.Active = false;
}

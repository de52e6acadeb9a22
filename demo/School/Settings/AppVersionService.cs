namespace Chenglan.Demo;

/// <summary>Names the newest version of the app: the client's own, unless the demo is told to announce an update.</summary>
public sealed class AppVersionService : Service
{
    private const int ClientVersionId = 17;

    public AppVersionService(School school) : base(school) => Answer(Routes.GetAppVersion, _ => Newest(school.Options.Update));

    private static AppVersion Newest(AnnouncedUpdate update) => update == AnnouncedUpdate.None
        ? new() { AppVersionId = ClientVersionId }
        : new()
        {
            AppVersionId = ClientVersionId + 1,
            Version = "V1.1.0",
            Text = @"1. 实训回放更加流畅\n2. 新增科目三训练路线\n3. 修复了若干已知问题",
            IsUpdateMust = update == AnnouncedUpdate.Forced ? 1 : 0,
        };
}

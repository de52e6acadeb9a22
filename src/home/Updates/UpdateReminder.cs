using System.Globalization;

namespace Chenglan.Home;

/// <summary>Keeps the update check to once a day, and sends the user to the app store of the device's maker.</summary>
public sealed class UpdateReminder
{
    public const string LastPromptDate = "LastPromptDate";

    private const string DateFormat = "yyyy-MM-dd";
    private const string UsualStore = "com.hiapk.marketpho";

    private static readonly (string[] Brands, string Store)[] Stores =
    [
        (["iphone", "ipad"], "ios"),
        (["huawei", "rongyao"], "com.huawei.appmarket"),
        (["xiaomi"], UsualStore),
        (["oppo"], "com.oppo.market"),
        (["vivo"], "com.bbk.market"),
    ];

    public int isUpdateMust { get; set; }

    public bool IsForced => isUpdateMust == 1;

    private static Platform Platform => Game.Current.Platform;

    /// <summary>A stored date that cannot be read counts as none.</summary>
    public static bool ShouldPromptToday() =>
        !DateTime.TryParseExact(Platform.Store.GetString(LastPromptDate), DateFormat, null, DateTimeStyles.None, out var last)
        || Platform.Device.Now.Date > last;

    public static void SaveLastPromptDate() => Platform.Store.Set(LastPromptDate, Platform.Device.Now.ToString(DateFormat));

    /// <summary>Opens the app's store page, and tells whether it could. A forced update then ends the app.</summary>
    /// <param name="links">Says so if the store cannot be opened.</param>
    public bool ShowDailyPrompt(LinkDialog links)
    {
        if (!RateToOther(links, ClientSettings.Current.StorePage, StoreOf(Platform.Device.Model)))
            return false;

        if (IsForced)
            Platform.Device.Quit();
        else
            SaveLastPromptDate();
        return true;
    }

    private static bool RateToOther(LinkDialog links, Uri appPage, string marketPkg) =>
        links.Open(appPage.OriginalString, LinkDialog.AppStore, marketPkg);

    private static string StoreOf(string model)
    {
        foreach (var (brands, store) in Stores)
        {
            if (brands.Any(model.ToLowerInvariant().Contains))
                return store;
        }
        Log.Info("Unknown device brand.");
        return UsualStore;
    }
}

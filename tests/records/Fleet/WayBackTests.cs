/*
 * Watches the last of 30 demo cars live from two pages, goes back, and checks that its row is
 * selected and scrolled into sight, and that its id is still both the socket's and the stored
 * choice.
 */
using Chenglan.Look;

namespace Chenglan.Records.Tests;

public sealed class WayBackTests() : SchoolTest(new SchoolApp(new DemoOptions { CarCount = 30 }))
{
    private const string FarDown = "浙A6511学";
    // Offset 29 is the last of the 30 cars, the one furthest down.
    private const long FarDownId = FleetCar.FirstDeviceId + 29;

    [Theory]
    [InlineData("vehicleManagementBtn", "carViewBtn")]
    [InlineData("在线实训", "viewBtn")]
    public void The_way_back_from_a_live_view_chooses_the_car_watched_in_sight(string page, string watch)
    {
        App.LogIn(Account.Coach);
        User.Click(page);
        User.Click(FarDown);
        User.Click(watch);
        User.WaitForScene(SceneNames.Play);
        User.Click("backButton");
        User.WaitForScene(SceneNames.SelectMap);
        User.WaitUntilGone("加载中");

        var list = (ListView)User.Reach("deviceScroll");
        var chosen = Assert.IsType<DeviceEntityBtn>(list.Selection.Selected);
        Assert.Equal(FarDown, chosen.SearchTexts.First());
        // Being selected is not enough, because a row outside the visible part can be selected
        // too.
        Assert.True(list.Rows.Bounds.Contains(chosen.Bounds));
        Assert.Equal(($"{FarDownId}", FarDownId), (Socket.DeviceId, ChosenCar.StoredDeviceId));
        Assert.True(User.Sees(FarDown));
    }
}

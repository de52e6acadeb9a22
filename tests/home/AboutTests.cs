/*
 * Clicks the links of the about page and checks what reaches the fake opener, and that a dialog
 * offers the address for copying when the opener fails.
 */
using Chenglan.Look;

namespace Chenglan.Home.Tests;

public sealed class AboutTests : SettingsTest
{
    [Fact]
    public void The_links_go_to_the_opener_and_the_user_hears_if_nothing_can_open_one()
    {
        User.Click("关于");
        User.ClickEach("官方网站", "ICP 备案查询", "应用商店");
        string[] links = ["https://maker.example", "https://beian.miit.gov.cn", "market://details?id=com.velmora.tarnwick"];
        Assert.Equal(links, App.Fake.Opener.Links);

        App.Fake.Opener.Works = false;
        User.Click("应用商店");
        User.WaitFor("无法打开应用商店");
        var copy = (CaptionButton)User.Reach("copyLink");
        User.Click("copyLink");
        Assert.Equal((links[2], "已复制"), (App.Fake.Device.Clipboard, copy.Text));
        User.Click("确定");
        User.Click("官方网站");
        // The copy button is the same object in both dialogs, so its caption must be back to the
        // first one.
        Assert.True(User.Sees("无法打开官方网站") && User.Sees(links[0]) && copy.Text == "复制地址");
    }
}

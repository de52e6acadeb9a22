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
        User.WaitFor("没有可以打开此链接的应用");
    }
}

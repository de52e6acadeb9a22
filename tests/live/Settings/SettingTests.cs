/*
 * Drives the settings panel of the live screen by clicks and stored files, then compares what
 * Shown reads from the scene. SetUpView places the ground pieces, hands ground and camera to
 * Setting and loads the stored choices, so it must follow Enter, which brings a new scene. Calling
 * both again shows what was kept on disk.
 */
using System.Text.Json.Nodes;

namespace Chenglan.Live.Tests;

public sealed class SettingTests() : LiveScreenTest(Account.Student)
{
    private readonly Camera camera = new();

    private string SettingsFile => Path.Combine(App.Game.Platform.DataFolder, "LiveSettings.json");

    [Fact]
    public void Saved_choices_apply_and_are_kept_while_cancelled_ones_are_forgotten()
    {
        SetUpView();
        User.Click("settingBtn");
        // Shadows are switched off but then cancelled, so they stay true in the expected tuple;
        // greenery, switched off and saved, is its one false.
        User.Click("阴影");
        User.Click("取消");
        User.Click("settingBtn");
        User.Click("fieldViewSlider");
        User.Click("模型设置");
        User.Click("绿植");
        User.Click("保存");
        Assert.Equal((false, true, true, 200), Shown());
        var first = JsonNode.Parse(File.ReadAllText(SettingsFile))?["settings"]?[0];
        Assert.Equal("绿植 false", $"{first?["name"]} {first?["value"]}");

        Enter();
        SetUpView();
        Assert.Equal((false, true, true, 200), Shown());
    }

    [Fact]
    public void A_folder_in_place_of_the_file_gives_way_to_the_first_save_and_the_second()
    {
        // Creating the inner folder also puts a folder that is not empty at the file's own path,
        // which the first save has to clear away.
        Directory.CreateDirectory(Path.Combine(SettingsFile, "inside"));
        SetUpView();
        User.ClickEach("settingBtn", "阴影", "保存");
        User.ClickEach("settingBtn", "模型设置", "绿植", "保存");

        Enter();
        SetUpView();
        Assert.Equal((false, true, false, 300), Shown());
    }

    /// <summary>
    /// Unusable parts fall back one by one: an entry without a value and a null entry are passed
    /// over, a distance of 0 becomes 300, and JSON cut off midway leaves shadows on and 300.
    /// </summary>
    [Theory]
    [InlineData("""{"settings":[{"name":"阴影","value":false},{"name":"天气"},null],"fieldViewValue":150}""", false, 150)]
    [InlineData("""{"settings":[{"name":"阴影","value":false}],"fieldViewValue":0}""", false, 300)]
    [InlineData("""{"settings":[{"name":"阴影","val""", true, 300)]
    public void A_stored_file_applies_as_far_as_it_makes_sense(string json, bool shadows, float distance)
    {
        File.WriteAllText(SettingsFile, json);
        SetUpView();

        Assert.Equal((true, true, shadows, distance), Shown());
    }

    private void SetUpView()
    {
        Place("Ground-60", "2(Clone)", "3(Clone)");
        var setting = App.Scene.Require<Setting>();
        setting.FindGround(60, camera);
        setting.LoadSettingData();
    }

    private (bool Greenery, bool Buildings, bool Shadows, float Distance) Shown() =>
        (App.Scene.Find("3(Clone)")!.Active, App.Scene.Find("2(Clone)")!.Active,
            App.Scene.Require<Daylight>().Shadows, camera.Far);
}

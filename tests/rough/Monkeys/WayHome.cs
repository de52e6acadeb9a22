/*
 * Finds a way back by looking at the usable controls, as a user would, instead of knowing the
 * current scene. GoHome repeats a short wait, a look and one action until the menu or the login
 * form shows, and fails after the last try.
 */
using Chenglan.Look;

namespace Chenglan.Rough.Tests;

/// <summary>Gets from anywhere to the home menu or the login form, by controls that say that they lead back.</summary>
internal static class WayHome
{
    /// <summary>
    /// With the wait before each look, this allows 80 × 0.4 = 32 seconds of app time.
    /// </summary>
    private const int MostTries = 80;
    private const double SecondsToLook = 0.4;

    /// <summary>
    /// Order is priority: the first caption found wins, so leaving outright is tried before
    /// cancelling or confirming.
    /// </summary>
    private static readonly string[] Captions =
        ["返回首页", "离开房间", "退出房间", "跳过引导", "取消", "知道了", "确定", "上一步"];

    extension(SchoolApp app)
    {
        public bool ShowsMenu => app.UsableControls().Exists(control => control.Caption == "扫码练车");

        public void GoHome()
        {
            for (var tries = 0; tries < MostTries; tries++)
            {
                app.Run(SecondsToLook);
                var controls = app.UsableControls();
                if (app.ShowsMenu || controls.Exists(control => control.Caption == "注册"))
                    return;
                // A popup on top gets Escape, whatever captions it bears. With no popup and no way
                // back in sight, the try only lets time pass.
                if (app.Game.Ui.Canvases is [.., Popup])
                    app.User.Tap(Key.Escape);
                else if (WayBack(controls) is { } way)
                    app.User.Hold(way.Centre, seconds: 0);
            }
            Assert.Fail($"No way home from {app.Scene.Name}: {string.Join(" | ", app.User.Sight.Texts)}");
        }
    }

    /// <summary>
    /// Icons count only when no caption matches. The queries are lazy, so the search ends at the
    /// first control found, and null means none.
    /// </summary>
    private static Control? WayBack(List<Control> controls) =>
        Captions.Select(caption => controls.Find(control => control.Caption == caption))
            .Concat(new[] { Icon.Back, Icon.Close, Icon.Pause }.Select(icon => controls.Find(control => control.Bears(icon))))
            .FirstOrDefault(control => control is not null);
}

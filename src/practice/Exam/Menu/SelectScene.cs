/*
 * Moves the user between scenes, called from the menu's buttons, the item cards and MyGameManager.
 * Most ways go through Enter, which records the loading pace in Globe before it asks for the
 * scene. LeaveForHome instead resets the state that outlives a scene and loads the map selection
 * directly.
 */
namespace Chenglan.Practice;

/// <summary>The ways between the exam game's scenes.</summary>
public static class SelectScene
{
    public static void Scene_Main() => Enter(SceneNames.MainMenu, Globe.LoadMode.Fast);

    public static void Scene_ExamMode() => Enter(SceneNames.ExamMode, Globe.LoadMode.Slow);

    public static void Scene_FreeMode() => Enter(SceneNames.FreeMode, Globe.LoadMode.Slow);

    public static void Scene_StandardMode() => Enter(SceneNames.StandardMode, Globe.LoadMode.Slow);

    public static void Scene_Tutorial() => Enter(SceneNames.Tutorial, Globe.LoadMode.Fast);

    public static void Exit_Game() => Game.Current.Platform.Device.Quit();

    internal static void Enter(string scene, Globe.LoadMode pace)
    {
        Globe.loadM = pace;
        Globe.Enter(scene);
    }

    /// <summary>Leaves neither the chosen item nor the game's loading pace behind.</summary>
    internal static void LeaveForHome()
    {
        SelectPass.obj?.sites = SelectPass.Sites.Default;
        Globe.loadM = Globe.LoadMode.Default;
        Game.Current.Scenes.Load(SceneNames.SelectMap);
    }
}

/*
 * Maps each scene name to the function that builds its node tree. Client.Start hands the table to
 * the game and then loads the first scene by name.
 */
namespace Chenglan.App;

/// <summary>Every scene of the client, by name.</summary>
internal static class SceneTable
{
    /// <summary>
    /// The values are functions, so filling the table builds no scene. A name listed twice would
    /// not throw: the later entry would replace the earlier.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Node>> All = new Dictionary<string, Func<Node>>
    {
        [SceneNames.HomePage] = UIHomePage.CreateScene,
        [SceneNames.LogOn] = UILogOn.CreateScene,
        [SceneNames.Loading] = AsyncLoadScene.CreateScene,
        [SceneNames.SelectMap] = HomeScene.Create,
        [SceneNames.Play] = PlayScene.Create,
        [SceneNames.PlayBack] = PlayBackScene.Create,
        [SceneNames.SelectDevice] = UISelect.CreateScene,
        [SceneNames.CarTraining] = RoomScene.Create,
        [SceneNames.MainMenu] = ExamMenu.CreateScene,
        [SceneNames.ExamMode] = CourseMode.Exam.CreateScene,
        [SceneNames.StandardMode] = CourseMode.Standard.CreateScene,
        [SceneNames.FreeMode] = CourseMode.Free.CreateScene,
        [SceneNames.Tutorial] = CourseMode.Tutorial.CreateScene,
    };
}

/*
 * Builds the node tree of the home scene around a single HomeMenu. The menu is made first because
 * the pages take one of its buttons, or the menu itself, in their constructors, and the same
 * instance then goes on the canvas beside them.
 */
namespace Chenglan.App;

/// <summary>The home scene. Each page adds its layout to the menu's canvas, in front of those listed before it.</summary>
internal static class HomeScene
{
    public static Node Create()
    {
        var menu = new HomeMenu();
        // The exam button has no page on the canvas; its click goes to SelectScene instead.
        menu.examGameBtn.Clicked += SelectScene.Scene_Main;
        return new Node
        {
            new Node(nameof(HomeBackground)) { new Daylight(), new HomeBackground() },
            new Node(nameof(LiveRoom)) { new LiveRoom() },
            new Node(nameof(CheckUpdates)) { new CheckUpdates() },
            new Node(ScreenParts.AudioSource) { new SoundSource() },
            new CoroutineQueue(),
            new Canvas("Canvas")
            {
                menu,
                new Scan(menu.scanBtn),
                new OnlineTraining(menu.onlineTrainingBtn),
                new CarTraining(menu.carTrainingBtn),
                new TrainingRecord(menu.trainingRecordBtn),
                new LightSimulation(menu.lightSimulationBtn),
                new VehicleManagement(menu.vehicleManagementBtn),
                new CarTrainingRecord(menu.carTrainingRecordBtn),
                new ExamRulesAndProcedures(menu.examRulesBtn),
                new UserInformation(menu),
                new BasicSettings(menu),
            },
        };
    }
}

namespace Chenglan.App;

/// <summary>The home scene: the menu, and the pages that open over it, back to front.</summary>
internal static class HomeScene
{
    public static Node Create()
    {
        var menu = new HomeMenu();
        menu.examGameBtn.Clicked += SelectScene.Scene_Main;
        return new Node
        {
            HomeBackground.Create(),
            new Node(nameof(LiveRoom)) { new LiveRoom() },
            new CoroutineQueue(),
            new Node(ScreenParts.AudioSource) { new SoundSource() },
            new Canvas("Canvas")
            {
                menu,
                Scan.Create(menu.scanBtn),
                OnlineTraining.Create(menu.onlineTrainingBtn),
                VehicleManagement.Create(menu.vehicleManagementBtn),
                UserInformation.Create(menu),
                BasicSettings.Create(menu),
                CheckUpdates.Create(),
            },
            TrainingRecord.Create(menu.trainingRecordBtn),
            CarTrainingRecord.Create(menu.carTrainingRecordBtn),
            new Node("Practice")
            {
                new CarTraining(menu.carTrainingBtn),
                new ExamRulesAndProcedures(menu.examRulesBtn),
                new LightSimulation(menu.lightSimulationBtn),
            },
        };
    }
}

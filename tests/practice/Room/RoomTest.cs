namespace Chenglan.Practice.Tests;

/// <summary>A base for tests in which the student visits the demo school's first practice room.</summary>
public abstract class RoomTest() : SchoolTest(Account.Student)
{
    private const int AutomaticSaloon = 4;

    protected CarTrainingReceiveData Room => App.Scene.Require<CarTrainingReceiveData>();

    protected MoveUpload LastSample => App.Sent(Routes.RoomCarStates)[^1].MoveUpload;

    protected static void ChooseAutomatic() => Socket.Send(Routes.ChooseCarModel, AutomaticSaloon);

    protected void Join(bool skipsGuide = true)
    {
        App.JoinPracticeRoom();
        if (skipsGuide)
            User.Click("跳过引导");
    }
}

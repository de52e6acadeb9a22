namespace Chenglan.Live;

/// <summary>The user's part in the car's training: whether they may talk and get out, and how it ends for them.</summary>
internal sealed class TrainingSeat(LiveLayout view) : Component
{
    private const int InTheCar = 1, MayEndTraining = 2;

    private static bool IsCoach => Socket.instance.userIdType == UserIdType.Coach;

    /// <summary>Makes the user a viewer until the server says otherwise.</summary>
    public void SendTraining()
    {
        LeaveSeat();
        view.likeBtn.Active = true;
        ChosenCar.Ask(Routes.GetSeatInCar);
    }

    protected override void OnCreate()
    {
        this.HandleNumber(Routes.GetSeatInCar, GetTraining);
        this.HandleNumber(Routes.MayGetOutOfCar, GetCoachTraining);
        this.HandleNumber(Routes.GetOutOfCar, StudentExitTraining);
        this.HandleNumber(Routes.CoachGetOutOfCar, CoachExitTraining);
        view.voiceBtn.Active = IsCoach;
        view.getDownBtn.Clicked += () => view.getDownObj.Active = true;
        view.getDownObj.Confirm.Clicked += SendReceiveMap;
    }

    private static bool HasEnded(int status) => status is 0 or -7;

    private static void SendReceiveMap() => Socket.Send(IsCoach ? Routes.CoachGetOutOfCar : Routes.GetOutOfCar, Socket.UniqueId);

    private void GetTraining(int role)
    {
        view.getDownBtn.Active = role is InTheCar or MayEndTraining;
        if (role == InTheCar)
            (view.voiceBtn.Active, view.likeBtn.Active) = (true, false);
    }

    private void GetCoachTraining(int mayGetOut) => view.getDownBtn.Active = mayGetOut == 1;

    private void StudentExitTraining(int status)
    {
        if (!HasEnded(status))
            return;
        LeaveSeat();
        view.likeBtn.Active = view.trainingResults.Active = true;
    }

    private void CoachExitTraining(int status)
    {
        if (!HasEnded(status))
            return;
        LeaveSeat();
        view.cocahOnClickGetDownBtnObd.Active = true;
    }

    private void LeaveSeat() => (view.voiceBtn.Active, view.getDownBtn.Active, view.getDownObj.Active) = (IsCoach, false, false);
}

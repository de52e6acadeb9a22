/*
 * Turns the server's numbered replies about the seat into the buttons and dialogs that the live
 * screen shows. SendTraining resets the view and asks for the role, and GetTraining applies the
 * answer. Confirming the wish to get out only sends a request; the view changes when a reply
 * reports the end, and both endings go through LeaveSeat.
 */
namespace Chenglan.Live;

/// <summary>The user's part in the car's training: whether they may talk and get out, and how it ends for them.</summary>
internal sealed class TrainingSeat(LiveLayout view) : Component
{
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
        view.getDownBackBtn.Clicked += SendReceiveMap;
    }

    private static bool HasEnded(int status) => status is SeatStatus.GotOut or SeatStatus.AlreadyOut;

    private static void SendReceiveMap() => Socket.Send(IsCoach ? Routes.CoachGetOutOfCar : Routes.GetOutOfCar, Socket.UniqueId);

    private void GetTraining(int role)
    {
        view.getDownBtn.Active = role is SeatStatus.Trainee or SeatStatus.Coach;
        // Other roles keep what SendTraining set: the like button shown, and the voice button only
        // for a coach's account.
        if (role != SeatStatus.Trainee)
            return;
        view.voiceBtn.Active = true;
        view.likeBtn.Active = false;
    }

    private void GetCoachTraining(int mayGetOut) => view.getDownBtn.Active = mayGetOut == 1;

    private void StudentExitTraining(int status)
    {
        if (!HasEnded(status))
            return;
        LeaveSeat();
        // Opens the sheet without filling it; TrainingResult writes the record, which comes by a
        // route of its own.
        view.likeBtn.Active = view.trainingResults.Active = true;
    }

    private void CoachExitTraining(int status)
    {
        if (!HasEnded(status))
            return;
        LeaveSeat();
        view.cocahOnClickGetDownBtnObd.Active = true;
    }

    /// <summary>
    /// Closes the confirmation too, in case the training ends while the user is still being asked.
    /// </summary>
    private void LeaveSeat()
    {
        view.voiceBtn.Active = IsCoach;
        view.getDownBtn.Active = view.getDownObj.Active = false;
    }
}

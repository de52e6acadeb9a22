/*
 * Fetches the training totals in one request and keeps the whole reply, from which the getters
 * each pick a part, so one callback serves for real training, simulated exams and simulated
 * practice alike.
 */
namespace Chenglan.Net;

/// <summary>The user's totals of real and simulated (analog) training.</summary>
public sealed class GetUserInformationAnalogData : RequestClient
{
    public UserInformationProto userInformation = new();
    public Action? OnUserInformationLoadDone;

    public void SendGetAnalogData() => Socket.Send(Routes.GetTrainingTotals);

    /// <summary>
    /// Null until a reply has brought this part, since the message that stands in at first is
    /// empty.
    /// </summary>
    public RealRecordByUser? GetRealRecordByUser() => userInformation.RealRecordByUser;
    public SimulateExamRecordByUser? GetSimulateExamRecordByUser() => userInformation.SimulateExamRecordByUser;
    public SimulatePracticeRecordByUser? GetSimulatePracticeRecordByUser() => userInformation.SimulatePracticeRecordByUser;

    internal override void Register(Component owner) =>
        owner.Handle(Routes.GetTrainingTotals, reply => Store(out userInformation, reply, ref OnUserInformationLoadDone));
}

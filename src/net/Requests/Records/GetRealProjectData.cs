namespace Chenglan.Net;

/// <summary>The user's progress in each exam item (project) of a subject.</summary>
public sealed class GetRealProjectData : RequestClient
{
    public RealProjectData realProjectData = new();
    public Action? OnRealProjectDataLoadDone;

    public void SendGetRealRecord(string subject) => Socket.Send(Routes.GetProgress, subject);

    /// <summary>The asking screen handles the reply itself.</summary>
    public void SendPredictedPassRate(string subject) => Socket.Send(Routes.GetPredictedPassRate, subject);

    internal override void Register(Component owner) =>
        owner.Handle(Routes.GetProgress, reply => Store(out realProjectData, reply, ref OnRealProjectDataLoadDone));
}

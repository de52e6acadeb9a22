namespace Chenglan.Demo;

/// <summary>A client's stay in a practice room.</summary>
public sealed class Learner(Visitor visitor, PracticeRoom room, int studyType, string model)
{
    // Seconds: a client reports on every eleventh step of its physics, and not at all while it is paused.
    private const float SampleInterval = 0.22f;

    public Visitor Visitor => visitor;

    public PracticeRoom Room => room;

    public Account Account => visitor.Account;

    /// <summary>Null until the client has reported its car.</summary>
    public PlanPose? Pose { get; private set; }

    /// <summary>Null until the client has asked to be judged.</summary>
    public Judge? Judge { get; private set; }

    public void StartJudging() => Judge ??= new Judge(room.Site.Plan, studyType, SampleInterval);

    public void Report(MoveUpload sample)
    {
        Pose = PlanPose.Of(sample);
        room.Relay(Account, model, sample);

        // Said again and again, because a client that is starting over may not be listening yet.
        if (Judge is null)
            visitor.Send(Routes.SimulatedCarReady);
        else
            Judge.Watch(sample).SendTo(visitor);
    }
}

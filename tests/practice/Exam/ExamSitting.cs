using Chenglan.App;

namespace Chenglan.Practice.Tests;

/// <summary>The client with no server, on a course that it has entered from the exam game's menu.</summary>
internal sealed class ExamSitting : HeadlessGame
{
    public const string Passed = "考试结束，成绩合格！", Failed = "考试结束，成绩不合格！";

    /// <param name="choice">The text of a mode's tile or an item's card.</param>
    public ExamSitting(string choice, int frameRate = 50)
        : base(null, platform => Client.Start(platform, new(), seed: 1, SceneNames.MainMenu))
    {
        FrameLength = 1.0 / frameRate;
        Enter(choice);
    }

    public DrivingKernel Kernel => Scene.Require<DrivingKernel>();

    public bool IsOver => !Scene.Require<MyGameManager>().GamePlayingFlag;

    public IEnumerable<string> Faults => Car_Information.Deductions.Select(deduction => deduction.Reason);

    /// <summary>Clicks something that leads to a course, and waits for it.</summary>
    public void Enter(string choice)
    {
        User.Click(choice);
        User.WaitForScene(SceneNames.Loading);
        User.Reach("pauseBtn");
    }

    /// <summary>Takes D and lets the handbrake off, whereupon the car creeps.</summary>
    public void SetOff()
    {
        User.Tap(Key.D1);
        User.Tap(Key.Space);
    }
}

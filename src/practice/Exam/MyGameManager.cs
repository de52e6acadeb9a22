/*
 * Runs an exam from its start to its result. OnCreate wires the buttons and, on a judged course,
 * lets SetUp choose the finish and the starting place. OnFrame then watches the score in
 * Car_Information and GamePlayingFlag, which a Victory trigger clears. Either can lead to Settle,
 * which runs once, stops the clock and shows the result; Review may set time running again.
 */
namespace Chenglan.Practice;

/// <summary>The flow of one exam: where it starts, pausing, and its end as passed or failed.</summary>
/// <param name="WinWalls">Holds the finishes; a course that is not judged has none.</param>
public sealed class MyGameManager(DrivingKernel playerCarModel, CourseLayout screen, Node? WinWalls) : Component
{
    /// <summary>
    /// The lowest score that still passes. Four stops at 5 points leave 80 and the exam goes on; a
    /// fifth leaves 75 and fails it at once.
    /// </summary>
    public const int PassMark = 80;

    private readonly PausePanel gameState = screen.gameState;
    private readonly ResultPanel GameSettlement = screen.GameSettlement;
    private bool first = true; // no result has been given

    /// <summary>Cleared at the finish, or by failing.</summary>
    public bool GamePlayingFlag { get; set; } = true;

    public bool GamePauseFlag { get; private set; }

    /// <summary>Lets time run after the result, for a look at where the car has ended up.</summary>
    public bool RecFlag { get; private set; }

    public void GamePause()
    {
        GamePauseFlag = true;
        Clock.Scale = 0;
    }

    public void GameContinue()
    {
        // Once the result is out, only a review may restart the clock, so closing the pause panel
        // leaves it stopped.
        if (!GamePlayingFlag && !RecFlag)
            return;
        GamePauseFlag = false;
        Clock.Scale = 1;
    }

    public void SettingGamePause()
    {
        gameState.Active = true;
        GamePause();
    }

    public void SettingGameContinue()
    {
        gameState.Active = false;
        GameContinue();
    }

    public void SetRecFlag(bool flag) => RecFlag = flag;

    public void Restart()
    {
        gameState.Active = false;
        // The item in SelectPass is left alone, so an exam of one item starts again at that item.
        SelectScene.Enter(Scene.Name, Globe.LoadMode.Default);
    }

    public void EscQuit()
    {
        // Set first, or GameContinue would return early after a result and leave Clock.Scale at 0
        // for the next scene.
        GamePlayingFlag = true;
        SettingGameContinue();
        Destroy();
        SelectScene.LeaveForHome();
    }

    protected override void OnCreate()
    {
        screen.pauseBtn.Clicked += SettingGamePause;
        gameState.continueBtn.Clicked += SettingGameContinue;
        GameSettlement.reviewBtn.Clicked += Review;
        Node.Add(new HeldWhileCovered(needsLink: false));
        foreach (var exits in (ReadOnlySpan<ExitButtons>)[screen.exits, GameSettlement.exits])
        {
            exits.restartBtn.Clicked += Restart;
            exits.menuBtn.Clicked += SelectScene.Scene_Main;
            exits.homeBtn.Clicked += EscQuit;
        }

        if (WinWalls is not null)
            SetUp(SelectPass.obj?.sites ?? SelectPass.Sites.Default, WinWalls);
    }

    protected override void OnFrame()
    {
        // The score is tested before the finish, so a car that reaches the finish in the same
        // frame as its score drops to 75 fails.
        if (first && Car_Information.GetScore() < PassMark)
            Settle(hasPassed: false);
        else if (first && !GamePlayingFlag)
            Settle(hasPassed: true);
    }

    // One finish is left, so that backing over that of the item before wins nothing.
    private void SetUp(SelectPass.Sites sites, Node finishes)
    {
        // The whole course ends at its last item, so Default keeps the finishes whose names begin
        // with Qxxs; a choice of Cftc keeps those that begin with Cftc.
        var last = sites == SelectPass.Sites.Default ? SelectPass.Sites.Qxxs : sites;
        foreach (var finish in finishes.Children)
            finish.Active = finish.Name.StartsWith($"{last}", StringComparison.Ordinal);
        // For the whole course the car stays where Course stood it. A single item moves it to the
        // node named after the site, if the scene has one.
        if (sites != SelectPass.Sites.Default && Scene.Find($"{sites}")?.Transform is { } start)
            playerCarModel.Place(start.Position, start.Angles.Y);
    }

    private void Settle(bool hasPassed)
    {
        // A failed exam gets here with the flag still set, and GameContinue relies on it being
        // cleared.
        GamePlayingFlag = false;
        first = false;
        playerCarModel.Enabled = false;
        GamePause();
        // A review lets time run again, and a detector still at work could go on deducting points.
        foreach (var detector in Scene.All<Detector>())
            detector.Enabled = false;
        GameSettlement.Show(hasPassed, Car_Information.GetScore(), Car_Information.Deductions);
        var voice = Scene.Require<VoicePromptAudio>();
        if (hasPassed)
        {
            voice.Play_HeGe();
        }
        else
        {
            voice.Play_BuHeGe();
            Scene.Require<CarAudioSourceManager>().StopAllAudio();
        }

        foreach (var control in screen.GUI_hide)
            control.Destroy();
    }

    private void Review()
    {
        var body = playerCarModel.Vehicle.Body;
        // The car is halted before the clock restarts, so that it stays where it ended up.
        body.Kinematic = true;
        body.Stop();
        // Must come before GameContinue, which does nothing after a result while RecFlag is false.
        SetRecFlag(true);
        GameContinue();
    }
}

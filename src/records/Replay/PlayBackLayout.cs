/*
 * Adds to the live car view what a replay needs: a time bar, a list of wrong items, a panel for
 * playing again and a notice for records without data. The constructor fills the slots of the base
 * layout, such as Header, Corner, Tools and Foot, and attaches the components that mirror recorded
 * signals. CarUIMainPlayBack drives the result through the public fields and ShowRecord.
 */
namespace Chenglan.Records;

/// <summary>The replay's elements: the live screen's, with a time bar and the record's wrong items.</summary>
public sealed class PlayBackLayout : CarViewLayout
{
    // Signals that the car shows but the instrument bar has no lamp for.
    private static readonly CarSignalOBD[] SignalsWithoutLamp =
        [CarSignalOBD.copilotDoor, CarSignalOBD.leftBackDoor, CarSignalOBD.rightBackDoor, CarSignalOBD.BackfogLamp];

    /// <summary>
    /// The factory makes the bar's signal components, so its lamps follow the recorded samples.
    /// </summary>
    public readonly InstrumentBar instruments = new((signal, signalOBD) => new CarSingalSensorOBDPlayBack(signal, signalOBD));
    public readonly TimeBar timeBar = new();
    public readonly HudButton assayBtn = new(Icon.List);
    public readonly HudPanel assayObj, replayObj;
    public readonly ListView errorScrollView = new("暂无错误分析", Icon.List, gap: 0);
    public readonly PrimaryButton replayBtn = new("重新播放", Icon.Refresh);
    public readonly EmptyState recordDataNull = new("这条记录没有回放数据")
    {
        Active = false,
        Background = Theme.Page,
        Ink = Theme.PageInk,
    };

    private readonly Label plateText = new(style: Theme.Subheading) { MaxLines = 1 };
    private readonly Label whenText = new(style: Theme.Note) { MaxLines = 1 };

    public PlayBackLayout() : base("UI")
    {
        Header.Add(new HudBar { plateText, new Badge("回放", Tone.Accent), whenText });
        assayObj = Corner.Add(new HudPanel
        {
            Active = false,
            HidesOnEscape = true,
            Width = 392,
            Height = 232,
            Padding = Theme.SmallGap,
            Content = [new Label("错误分析", Theme.Strong) { Padding = (Theme.Gap, 4) }, errorScrollView],
        });
        Tools.Add(assayBtn);
        Foot.Add([timeBar, instruments]);

        // Over the time bar the mirrors would hide the road ahead.
        Mirrors.Anchor = Anchor.TopLeft;
        // Moved down by a button's height and a gap, to leave the row of buttons at the top free.
        Mirrors.Margin = new Insets(Top: Theme.HudButtonSize + Theme.Gap);

        // A low index keeps it beneath the elements that follow. CarUIMainPlayBack also reads its
        // Active: if it shows while no car was ever created, the record had no data.
        replayObj = Insert(1, new HudPanel(gap: 16)
        {
            Active = false,
            Anchor = Anchor.Center,
            Padding = (40, Theme.Margin),
            Margin = new Insets(Bottom: 240),
            Content = [new Label("回放结束", Theme.Heading) { TextAlign = Align.Center }, replayBtn],
        });
        Insert(Children.Count - 1, recordDataNull); // under the back button alone
        // These sit on the layout instead of a lamp, so they work only the car's doors and rear
        // fog lamp. With CarSignal.none, the diagnostic signal is the one named.
        With = SignalsWithoutLamp.Select(signal => new CarSingalSensorOBDPlayBack(CarSignal.none, signal));
    }

    public void ShowRecord(string numberplate, string when)
    {
        plateText.Text = numberplate;
        // A car without a known plate gets no label, rather than an empty one in the bar.
        plateText.Active = numberplate.Length > 0;
        whenText.Text = when;
    }

    protected override bool OnEscape(bool isRepeat) => timeBar.CloseSpeeds();
}

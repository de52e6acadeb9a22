namespace Chenglan.Records;

/// <summary>The replay's clock: the time slider and its texts, the pause toggle, the end panel and the wrong items.</summary>
public sealed class PlayBackTime(PlayBackLayout view, ReplayPace pace) : Component
{
    private readonly TimeBar bar = view.timeBar;

    /// <summary>Seconds since the start of the record. A float would drift over the samples of two hours.</summary>
    public double currentTime { get; private set; }

    public float allTime { get; private set; }

    /// <summary>"05:07", or "01:05:07" from the first hour on.</summary>
    public static string GetTime(float time)
    {
        var elapsed = TimeSpan.FromSeconds((int)time);
        var withinHour = $"{elapsed.Minutes:D2}:{elapsed.Seconds:D2}";
        return elapsed.TotalHours < 1 ? withinHour : $"{(int)elapsed.TotalHours:D2}:{withinHour}";
    }

    /// <summary>Adds seconds to the clock; after a seek (<paramref name="onClick"/>), to a clock set back to zero.</summary>
    public void IntegrationTime(float time, bool onClick)
    {
        if (onClick)
        {
            currentTime = 0;
            ShowEnd(false);
        }
        SetCurrentTime(Math.Clamp(currentTime + time, 0, allTime));
        bar.slider.SetSilently((float)currentTime);
    }

    public void SetCurrentTime(double value)
    {
        currentTime = value;
        bar.currentTimeText.Text = GetTime((float)value);
    }

    public void PlayEnd()
    {
        Log.Info("回放结束");
        bar.toggle.IsOn = false;
        ShowEnd(true);
    }

    public void StartOrPause(bool value) => pace.IsPaused = value;

    public static void Replay() => Globe.Enter(SceneNames.PlayBack);

    public void GetWrongProjectList()
    {
        var startTime = Scene.Require<SimpleMultiThread>().startTimeLong;
        view.errorScrollView.Clear();
        foreach (var item in ChosenRecord.WrongProjects)
        {
            var entry = new WrongProjectText { jadugeInfo = item.JudgeInfoStr, time = item.Time };
            view.errorScrollView.Add(entry).SetText(startTime, allTime);
        }
    }

    protected override void OnCreate()
    {
        allTime = Socket.instance.userRealRecord.allTime;
        bar.slider.Max = allTime;
        bar.allTimeText.Text = GetTime(allTime);
        SetCurrentTime(0);
        bar.toggle.Changed += StartOrPause;
        bar.slider.Changed += value => SetCurrentTime(value);
        view.replayBtn.Clicked += Replay;
        view.assayBtn.Clicked += GetWrongProjectList;
    }

    private void ShowEnd(bool hasEnded)
    {
        view.replayObj.Active = hasEnded;
        pace.HasEnded = hasEnded;
        bar.toggle.Interactable = !hasEnded;
    }
}

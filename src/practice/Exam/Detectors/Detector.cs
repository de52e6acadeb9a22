namespace Chenglan.Practice;

/// <summary>Judges one item of the exam while the car is in it, and counts the item's time down.</summary>
/// <param name="timer">The seconds allowed, if there is a limit.</param>
public abstract class Detector(Label textTimer, float? timer) : Component
{
    public const string NoTime = "时间：--";

    /// <summary>A stop here would be a midway stop.</summary>
    protected bool detIsStop = true;

    protected Transform targetPlayer => voice.Transform;

    protected VoicePromptAudio voice => field ??= Scene.Require<VoicePromptAudio>();

    protected abstract void Judge();

    protected float DistanceTo(Node marker) => OffsetFrom(marker).Length();

    protected Vector3 OffsetFrom(Node marker) => targetPlayer.Position - marker.Transform.Position;

    /// <summary>Charges a stop once, however long it lasts.</summary>
    protected void ChargeMidwayStop(int points)
    {
        voice.Play_ZhongTuTingChe();
        Car_Information.DeductScore(points, "中途停车");
        detIsStop = false;
    }

    protected override void OnStart() => textTimer.Text = NoTime;

    protected override void OnFrame()
    {
        Judge();
        if (timer <= 0)
        {
            voice.Play_KaoShiChaoShi();
            Car_Information.DeductScore(Car_Information.FullScore, "考试超时");
            Node.Destroy();
        }
        else if (timer is not null)
        {
            timer -= Clock.Delta;
            textTimer.Show($"时间：{(int)MathF.Round(timer.Value, MidpointRounding.ToEven)}s");
        }
    }

    protected override void OnDestroy() => textTimer.Text = NoTime;
}

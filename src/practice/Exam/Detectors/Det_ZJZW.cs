namespace Chenglan.Practice;

/// <summary>The right-angle turn ("ZhiJiao ZhuanWan"): in time, and without a stop.</summary>
public sealed class Det_ZJZW(Label textTimer) : StopTimingDetector(textTimer, TimeLimit, Car_Information.FullScore)
{
    public const int TimeLimit = 30;
}

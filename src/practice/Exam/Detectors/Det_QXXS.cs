namespace Chenglan.Practice;

/// <summary>Curve driving ("QuXian XingShi"): at any pace, but without a stop.</summary>
public sealed class Det_QXXS(Label textTimer) : StopTimingDetector(textTimer, timer: null, Car_Information.FullScore);

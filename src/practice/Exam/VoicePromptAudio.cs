using static Chenglan.Messages.GroundParts;

namespace Chenglan.Practice;

/// <summary>The examiner's voice in the player's car, and the car's collision sounds. Each sound cuts the one before.</summary>
public sealed class VoicePromptAudio : Component
{
    private const double OpeningDelay = 0.1; // seconds before the opening words
    private const double OpeningLength = 1.64; // seconds from those to the next

    // The last collision sound is kept for the walls on the lines.
    private const int WallSound = 4;

    private readonly SoundSource audio_ = new();

    /// <summary>Raised with the words of each prompt.</summary>
    public event Action<string>? Spoken;

    public void Play_HeGe() => Say("HeGe", "成绩合格");

    public void Play_BuHeGe() => Say("BuHeGe", "成绩不合格");

    public void Play_KaiShiDaoChe() => Say("KaiShiDaoChe", "请开始倒车");

    public void Play_KaoShiChaoShi() => Say("KaoShiChaoShi", "考试超时");

    public void Play_KaoShiKaiShi() => Say("KaoShiKaiShi", "考试开始");

    public void Play_QingQiBu() => Say("QingQiBu", "请起步");

    public void Play_TingCheYiDaoWei() => Say("TingCheYiDaoWei", "停车已到位");

    public void Play_ZhongTuTingChe() => Say("ZhongTuTingChe", "中途停车");

    public void Play_YaXian_100() => Say("YaXian_100", "车身出线");

    public void Say(string clip, string words)
    {
        audio_.Play(Game.Assets.Sound($"Voice/{clip}"));
        Spoken?.Invoke(words);
    }

    protected override void OnCreate()
    {
        Node.Add(audio_);
        Node.GetInTree<Collider>()?.ContactBegan += Crash;
    }

    protected override void OnStart()
    {
        After(OpeningDelay, Play_KaoShiKaiShi);
        After(OpeningDelay + OpeningLength, Play_QingQiBu);
    }

    private void Crash(Contact contact)
    {
        var audioCollClip = contact.Other.Tag == Exam.WallTag ? WallSound : Game.Random.Next(WallSound);
        audio_.Play(Game.Assets.Sound($"Sounds/Collision{audioCollClip}"));
    }
}

/*
 * Checks both directions of voice: what the microphone gives is sent in 16-bit pieces, and pieces
 * that arrive are joined and played. PressTalk holds the button down without letting go and
 * returns its place, so a test can release it there later. The sending test waits for a count of
 * sent pieces before it feeds more samples, which keeps the pieces apart.
 */
using Google.Protobuf;

namespace Chenglan.Live.Tests;

public sealed class VoiceTests() : LiveScreenTest(Account.Coach)
{
    /// <summary>
    /// Skipped samples at the start of a recording are not sent; ReadSamples is the most that goes
    /// into one piece.
    /// </summary>
    private const int Skipped = 1601, ReadSamples = 3900;

    [Fact]
    public void Speech_and_silence_are_sent_once_and_what_is_not_yet_recorded_moves_nothing()
    {
        float[] speech = [0.5f, 0, 0, 0, 0.25f, 0, 1 / 128f], more = [-0.5f, 0.75f, 0];

        // Exact silence, as a muted microphone gives, for longer than a piece, and then speech again.
        float[] hush = new float[ReadSamples + 100], after = [0.25f];
        var button = PressTalk();
        App.Fake.Microphone.Feed([.. Enumerable.Repeat(1f, Skipped), .. speech]);
        // Two, because the speech is followed by one zero sample while nothing more is recorded.
        User.WaitUntil(() => App.TimesSent(Routes.Voice) == 2);
        App.Fake.Microphone.Feed(more);
        User.WaitUntil(() => App.TimesSent(Routes.Voice) == 3);
        // 4001 samples make a full piece of 3900 and a rest of 101; recorded zeros count as sound
        // and are sent in full.
        App.Fake.Microphone.Feed([.. hush, .. after]);
        User.WaitUntil(() => App.TimesSent(Routes.Voice) == 5);
        User.Send(new PointerReleased(Input.MouseFinger, button));

        Assert.Equal(
            [Pcm16.Encode(speech), [0, 0], Pcm16.Encode(more), Pcm16.Encode(hush[..ReadSamples]),
                Pcm16.Encode([.. hush[ReadSamples..], .. after])],
            App.Sent(Routes.Voice).Select(piece => piece.AudioByte_.ToByteArray()));
        Assert.False(App.Fake.Microphone.IsRecording);
    }

    [Fact]
    public void Holding_the_button_shows_the_talking_panel_and_without_a_microphone_a_press_says_so_for_a_moment()
    {
        var button = PressTalk();
        User.WaitUntil(() => App.TimesSent(Routes.Voice) == 1);
        Assert.True(User.Sees("正在讲话，松开结束"));
        User.Send(new PointerReleased(Input.MouseFinger, button));
        Assert.False(User.Sees("正在讲话"));

        App.Fake.Microphone.IsAvailable = false;
        User.Click("voiceBtn");
        Assert.True(User.Sees("未检测到麦克风"));
        App.Run(1);
        Assert.True(User.Sees("未检测到麦克风"));
        App.Run(2);

        Assert.False(User.Sees("未检测到麦克风"));
        // The one piece is from the first press; the press without a microphone sent nothing.
        Assert.Equal(1, App.TimesSent(Routes.Voice));
    }

    [Fact]
    public void Without_a_microphone_the_first_press_explains_the_permission_and_says_so_only_after()
    {
        // No AskedKey is stored here, unlike in PressTalk, so the explanation comes up first and
        // the notice waits for 知道了.
        App.Fake.Microphone.IsAvailable = false;
        User.Click("voiceBtn");
        Assert.True(User.Sees("麦克风权限使用说明"));
        App.Run(3);
        Assert.False(User.Sees("未检测到麦克风"));

        User.Click("知道了");
        Assert.True(User.Sees("未检测到麦克风") && !User.Sees("麦克风权限使用说明"));
        App.Run(3);
        Assert.False(User.Sees("未检测到麦克风"));
    }

    [Fact]
    public void A_student_whose_training_ends_in_mid_sentence_is_no_longer_recorded()
    {
        Socket.instance.userIdType = UserIdType.User;
        App.Push(Routes.GetSeatInCar, "1");
        PressTalk();
        Assert.True(App.Fake.Microphone.IsRecording);

        // The finger is still down, so the end of the training alone must stop the recording.
        App.Push(Routes.CoachGetOutOfCar, "0");

        Assert.False(App.Fake.Microphone.IsRecording);
        Assert.True(User.Sees("教练已结束本次实训"));
    }

    [Fact]
    public void A_burst_of_pieces_is_played_as_one_clip()
    {
        // Little-endian: 0, 64 is 16384 of 32768, or 0.5, and 0, 192 is -0.5.
        var piece = new AudioByte { AudioByte_ = ByteString.CopyFrom(0, 64, 0, 192) };
        App.Visitor.Send(Envelope.For(Routes.Voice, piece));
        App.Push(Routes.Voice, piece);
        App.Frame();

        Assert.Equal([0.5f, -0.5f, 0.5f, -0.5f], Assert.Single(App.Fake.Speaker.Played).Clip.Samples.ToArray());
    }

    [Fact]
    public void Each_piece_plays_to_its_end_and_those_that_came_meanwhile_follow_it_together()
    {
        const int PieceSamples = 2400; // 0.3 s
        var judge = App.Scene.Require<VoicePlayer>().audioSource;
        var said = App.Fake.Speaker.Played;

        Hear(1);
        App.Frame();
        // A silent clip on the judge's source starts over the voice and must neither stop it nor
        // be stopped.
        judge.Play(new SoundClip(new float[PieceSamples], channels: 1, Recording.SampleRate));
        App.Run(0.1);
        Hear(2);
        Hear(3);
        App.Run(0.1);
        Assert.Equal(2, said.Count);
        // About 0.35 s after the first piece began it has ended, and 2 and 3, which came at 0.1 s,
        // follow in one clip.
        App.Run(0.15);

        int[][] levels = [[1], [0], [2, 3]];
        Assert.Equal(levels, said.Select(voice => voice.Clip.Samples.ToArray().Distinct().Select(Level).ToArray()));
        Assert.DoesNotContain(said, voice => voice.IsStopped);

        void Hear(int level) => App.Push(Routes.Voice, new AudioByte
        {
            AudioByte_ = ByteString.CopyFrom(Pcm16.Encode([.. Enumerable.Repeat(level / 4f, PieceSamples)])),
        });
    }

    // In quarters of full scale.
    private static int Level(float sample) => (int)MathF.Round(sample * 4);

    private Vector2 PressTalk()
    {
        // Marks the permission as already asked for, or the explanation would come up in place of
        // talking.
        App.Game.Platform.Store.Set(PermissionNeed.Microphone.AskedKey!, 1);
        var button = User.Reach("voiceBtn").Centre;
        User.Send(new PointerPressed(Input.MouseFinger, button));
        return button;
    }
}

/*
 * Plays the engine's start, loop and stop clips through one sound source, and holds the foot brake
 * while the lever is in P. Each step reads the lever: P leads to Park, Default changes nothing,
 * and the other gears lead to KeepRunning. The flags make each clip start once per change of state
 * although these methods run every step, and each side clears the other's flags.
 */
using static Chenglan.Practice.AutomaticGears;

namespace Chenglan.Practice;

/// <summary>The engine sound of the user's car. It follows the automatic lever, and brakes in P.</summary>
public sealed class CarAudioSourceManager(DrivingKernel CoreDriving) : Component
{
    private const string StartClip = "Sounds/EngineStart", LoopClip = "Sounds/EngineLoop", StopClip = "Sounds/EngineStop";
    private const float StartSeconds = 2.623f, StartVolume = 0.3f;
    private const float IdlePitch = 0.4f, SpeedPerPitch = 200;

    private bool AudioInitFlag_Engine, AudioInitFlag_Start, AudioInitFlag_Stop;
    private Routine? startingUp;

    public SoundSource Audio_Runing { get; } = new();

    private AutomaticGears Gears => field ??= Scene.Require<AutomaticGears>();

    public void PlayAudio()
    {
        if (Gears.gears == currentGears.P)
            Park();
        else if (Gears.gears != currentGears.Default)
            KeepRunning();
    }

    public void StopAllAudio() => Audio_Runing.Stop();

    protected override void OnCreate() => Node.Add(Audio_Runing);

    protected override void OnStep() => PlayAudio();

    private void Park()
    {
        AudioInitFlag_Start = false;
        AudioInitFlag_Engine = false;
        if (AudioInitFlag_Stop)
            return;
        AudioInitFlag_Stop = true;
        // The kernel counts brake holds, so this must run once per entry into P, not every step.
        CoreDriving.Resistance();
        AudioInit_Stop();
    }

    private void KeepRunning()
    {
        // Gives back only a hold that Park took; an unmatched release would cancel a pressed
        // pedal.
        if (AudioInitFlag_Stop)
            CoreDriving.CancelResistance();
        AudioInitFlag_Stop = false;
        if (!AudioInitFlag_Start)
        {
            AudioInitFlag_Start = true;
            AudioInit_Start();
        }

        // At a stand the loop waits for the timer; once the car moves it cuts the start clip
        // short.
        if (CoreDriving.speed < 1)
            return;
        AudioInit_Enging();
        // At 40 km/h this gives 40 / 200 + 0.4 = 0.6.
        Audio_Runing.Pitch = CoreDriving.speed / SpeedPerPitch + IdlePitch;
    }

    private void AudioInit_Start()
    {
        Play(StartClip, StartVolume);
        startingUp = After(StartSeconds, AudioInit_Enging);
    }

    private void AudioInit_Enging()
    {
        if (!AudioInitFlag_Engine)
            Play(LoopClip, pitch: IdlePitch, loop: true);
        AudioInitFlag_Engine = true;
    }

    private void AudioInit_Stop()
    {
        // Otherwise a start still pending would bring the loop in after the stop clip, since Park
        // has cleared its flag.
        startingUp?.Stop();
        Play(StopClip);
    }

    private void Play(string clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        Audio_Runing.Volume = volume;
        Audio_Runing.Pitch = pitch;
        Audio_Runing.Loop = loop;
        Audio_Runing.Mute = false;
        Audio_Runing.Play(Game.Assets.Sound(clip));
    }
}

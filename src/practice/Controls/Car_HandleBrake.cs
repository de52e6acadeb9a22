/*
 * Turns a toggle's changes into a sound and the Activate flag, which DrivingKernel reads while
 * driving to choose the handbrake's torque.
 */
namespace Chenglan.Practice;

/// <summary>Makes a toggle the handbrake, which starts engaged.</summary>
public sealed class Car_HandleBrake(Toggle toggle) : Component
{
    private const string audio_on = "Sounds/HandbrakeOn", audio_off = "Sounds/HandbrakeOff";

    private readonly SoundSource _audio = new();

    /// <summary>It is engaged.</summary>
    public bool Activate { get; private set; } = true;

    public void ChangeState(bool bl)
    {
        _audio.Play(Game.Assets.Sound(bl ? audio_on : audio_off));
        Activate = bl;
    }

    protected override void OnStart()
    {
        Node.Add(_audio);
        // Set before subscribing, so the starting state plays no sound; Activate is already true.
        toggle.IsOn = true;
        toggle.Changed += ChangeState;
    }
}

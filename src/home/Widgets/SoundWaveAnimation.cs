namespace Chenglan.Home;

/// <summary>Swings the height of one bar of a sound wave.</summary>
public sealed class SoundWaveAnimation(float amplitude = 50, float frequency = 10, float speed = 10) : Component
{
    private float time;

    private Element waveImage => (Element)Node;

    protected override void OnFrame()
    {
        time += Clock.Delta * speed;
        waveImage.Height = MathF.Abs(amplitude * MathF.Sin(time * frequency));
    }
}

namespace Chenglan.Engine;

/// <summary>A voice inside the mixer: resampled, with every start, stop and change of volume ramped against clicks.</summary>
internal sealed class MixerTrack(Voice voice)
{
    /// <summary>Output frames in a ramp between silence and full volume: 5 ms.</summary>
    private const float RampFrames = Mixer.SampleRate / 200f;

    /// <summary>In frames of the clip.</summary>
    private double position;
    private float gain;

    /// <summary>Adds its next frames to the output; false once it has ended.</summary>
    public bool AddTo(Span<float> output)
    {
        var (clip, loop, stopped) = (voice.Clip, voice.Loop, voice.IsStopped);
        var volume = stopped ? 0 : voice.Volume;
        var step = (double)voice.Pitch * clip.SampleRate / Mixer.SampleRate;
        var rightChannel = Math.Min(1, clip.Channels - 1);

        for (var i = 0; i < output.Length; i += Mixer.Channels, position += step)
        {
            if (position >= clip.Frames)
            {
                if (!loop || clip.Frames == 0)
                    return false;
                position %= clip.Frames;
            }
            gain += Math.Clamp(volume - gain, -1 / RampFrames, 1 / RampFrames);
            if (stopped && gain <= 0)
                return false;

            var level = loop ? gain : gain * (float)Math.Min(1, (clip.Frames - position) / step / RampFrames);
            var left = Interpolate(0, loop);
            output[i] += level * left;
            output[i + 1] += level * (rightChannel == 0 ? left : Interpolate(rightChannel, loop));
        }
        return true;
    }

    // A Catmull-Rom curve through four samples: straight lines make 8 kHz speech ring.
    private float Interpolate(int channel, bool loop)
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        var (a, b, c, d) = (At(frame - 1), At(frame), At(frame + 1), At(frame + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        float At(int index)
        {
            var clip = voice.Clip;
            index = loop ? (index + clip.Frames) % clip.Frames : Math.Clamp(index, 0, clip.Frames - 1);
            return clip.Samples[index * clip.Channels + channel];
        }
    }
}

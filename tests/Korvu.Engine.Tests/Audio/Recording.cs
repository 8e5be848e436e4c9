using Korvu.Engine.Audio.Synthesis;

namespace Korvu.Engine.Tests.Audio;

/// <summary>A stretch of stereo sound, and the measurements that stand in for listening to it.</summary>
internal sealed class Recording(float[] samples)
{
    public float[] Samples => samples;

    public float Peak => samples.Max(Math.Abs);

    /// <summary>The root mean square, in decibels from full scale.</summary>
    public double Loudness => 10 * Math.Log10(samples.Average(sample => sample * sample));

    /// <summary>The largest step from one frame to the next, which is what a click is.</summary>
    public float LargestJump => samples.Zip(samples.Skip(Signal.Channels), (a, b) => Math.Abs(a - b)).Max();

    public static Recording Of(Action<Span<float>> render, double seconds)
    {
        var samples = new float[Index(seconds)];
        render(samples);
        return new Recording(samples);
    }

    public Recording Between(double from, double to) => new(samples[Index(from)..Index(to)]);

    /// <summary>The amplitude of one frequency in the left channel.</summary>
    public double Strength(double frequency)
    {
        var left = samples.Where((_, i) => i % Signal.Channels == 0).ToArray();
        var turn = Math.Tau * frequency / Signal.SampleRate;
        var sum = left.Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i)).Aggregate(Complex.Add);
        return 2 * sum.Magnitude / left.Length;
    }

    private static int Index(double seconds) =>
        (int)Math.Round(seconds * Signal.SampleRate / Signal.BlockFrames) * Signal.BlockSamples;
}

namespace Korvu.Engine.Audio.Synthesis;

/// <summary>The one format all sound is made in: interleaved stereo floats, a short block at a time.</summary>
public static class Signal
{
    /// <summary>Frames a second.</summary>
    public const int SampleRate = 44100;

    /// <summary>Samples in a frame: left, then right.</summary>
    public const int Channels = 2;

    /// <summary>Frames in a block. Notes start, and envelopes move, from one block to the next.</summary>
    public const int BlockFrames = 64;

    /// <summary>Samples in a stereo block. Every buffer to be filled is a whole number of these.</summary>
    public const int BlockSamples = BlockFrames * Channels;

    internal const float BlockSeconds = (float)BlockFrames / SampleRate;

    /// <summary>Overtones above this frequency are left out, so that none folds back as a stray tone.</summary>
    internal const float HighestFrequency = 16000;

    /// <summary>An amplitude 70 dB down, below which a fading tone is dropped.</summary>
    internal const float Inaudible = 0.0003f;

    /// <summary>The natural logarithm of 1000, the ratio of amplitudes that 60 dB stands for.</summary>
    private const float SixtyDecibels = 6.91f;

    internal static int Blocks(double seconds) => (int)Math.Round(seconds * SampleRate / BlockFrames);

    internal static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>What is left after <paramref name="seconds"/> of a sound that loses 60 dB in its decay time.</summary>
    internal static float Fade(float seconds, float decay) => MathF.Exp(-SixtyDecibels * seconds / decay);
}

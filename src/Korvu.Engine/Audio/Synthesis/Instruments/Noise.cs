namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>A burst of noise in one band of frequencies.</summary>
/// <param name="Frequency">The middle of the band, in hertz.</param>
/// <param name="Level">Its strength at the peak.</param>
/// <param name="Decay">Seconds in which it loses 60 dB.</param>
/// <param name="Sharpness">How narrow the band is: 0.5 is a broad hiss, 10 nearly a whistle.</param>
/// <param name="Attack">Seconds it takes to swell.</param>
/// <param name="Sweep">Octaves a second by which the band moves.</param>
internal sealed record Noise(
    float Frequency, float Level, float Decay, float Sharpness = 0.8f, float Attack = 0.001f, float Sweep = 0);

namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>One of the pure tones in which a struck body rings.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Level">Its strength at the strike.</param>
/// <param name="Decay">Seconds in which it loses 60 dB.</param>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);

namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>A band that an instrument's body strengthens whatever the note, like a vowel.</summary>
/// <param name="Frequency">The middle of the band, in hertz.</param>
/// <param name="Width">Hertz from the middle at which half the boost is left.</param>
/// <param name="Boost">How much is added in the middle; 1 doubles it.</param>
internal readonly record struct Resonance(float Frequency, float Width, float Boost)
{
    public float BoostAt(float frequency) => Boost / (1 + MathF.Pow((frequency - Frequency) / Width, 2));
}

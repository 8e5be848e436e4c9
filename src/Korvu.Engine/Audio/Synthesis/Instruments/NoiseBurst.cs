namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>Sounds a <see cref="Noise"/>: white noise through a band-pass filter.</summary>
internal sealed class NoiseBurst(Noise noise, uint seed)
{
    private uint random = seed;
    private float bandState;
    private float lowState;

    /// <summary>Adds the block that begins some seconds into the note; false once it is over.</summary>
    public bool Add(Span<float> block, float age, float gain)
    {
        var level = Envelope(age);
        if (age > noise.Attack && level < Signal.Inaudible)
        {
            return false;
        }

        var frequency = Math.Clamp(noise.Frequency * MathF.Pow(2, noise.Sweep * age), 30, Signal.HighestFrequency);
        var tuning = MathF.Tan(MathF.PI * frequency / Signal.SampleRate);
        var feedback = 1 / (1 + tuning * (tuning + 1 / noise.Sharpness));

        // A low or narrow band holds less of the noise; make up for it so that a level means the same everywhere.
        gain *= noise.Level / MathF.Sqrt(tuning * noise.Sharpness);
        var slope = (Envelope(age + Signal.BlockSeconds) - level) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            // A linear congruential generator: as cheap as randomness gets, and good enough to hiss.
            random = random * 1664525 + 1013904223;
            var white = (int)random / (float)int.MaxValue;
            var band = feedback * (bandState + tuning * (white - lowState));
            lowState += 2 * tuning * band;
            bandState = 2 * band - bandState;
            block[i] += band * gain * (level + slope * i);
        }

        return true;
    }

    private float Envelope(float age) =>
        age < noise.Attack ? age * age / (noise.Attack * noise.Attack) : Signal.Fade(age - noise.Attack, noise.Decay);
}

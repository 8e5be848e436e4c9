namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>Builds the single cycle of sound that a held tone repeats.</summary>
internal static class Waveform
{
    public const int Size = 1024;

    private const int MostHarmonics = 48;

    private static readonly float[] Sine = [.. Enumerable.Range(0, Size).Select(i => MathF.Sin(MathF.Tau * i / Size))];

    /// <summary>A cycle with the power of a unit sine, closed by its first sample for interpolating.</summary>
    public static float[] Build(HeldInstrument instrument, float frequency, float brightness)
    {
        var cycle = new float[Size + 1];
        var harmonics = Math.Clamp((int)(Signal.HighestFrequency / frequency), 1, MostHarmonics);
        var power = 0f;
        for (var number = 1; number <= harmonics; number++)
        {
            var level = instrument.Harmonic(number, frequency, brightness);
            power += level * level;

            // Harmonics that all start together pile up into a spike; scattered, they sound the same and peak lower.
            var offset = number * number * 97;
            for (var i = 0; i < cycle.Length; i++)
            {
                cycle[i] += level * Sine[(i * number + offset) & (Size - 1)];
            }
        }

        var scale = 1 / MathF.Sqrt(power);
        for (var i = 0; i < cycle.Length; i++)
        {
            cycle[i] *= scale;
        }

        return cycle;
    }
}

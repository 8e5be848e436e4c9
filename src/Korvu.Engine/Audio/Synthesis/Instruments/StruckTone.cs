namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>A sum of fading sine waves.</summary>
internal sealed class StruckTone(StruckInstrument instrument, int pitch) : Tone(instrument, pitch)
{
    private const float StretchDecay = 0.18f;

    // Radians the note's own frequency has turned through; each overtone's phase is a multiple of it.
    private double phase;

    protected override bool AddPitched(Span<float> block, float gain)
    {
        if (Age == 0)
        {
            phase = 0;
        }

        var frequency = Frequency * (1 + instrument.Stretch * Signal.Fade(Age, StretchDecay));
        var turn = Math.Tau * frequency / Signal.SampleRate;
        var sounding = false;
        foreach (var overtone in instrument.Overtones)
        {
            var level = Level(overtone, Age);
            if (MathF.Abs(level) > Signal.Inaudible && Frequency * overtone.Ratio < Signal.HighestFrequency)
            {
                // Rising through the first block takes the click off the strike.
                var from = Age == 0 ? 0 : gain * level;
                var to = gain * Level(overtone, Age + Signal.BlockSeconds);
                AddSine(block, phase * overtone.Ratio, turn * overtone.Ratio, from, to);
                sounding = true;
            }
        }

        phase += turn * block.Length;
        return sounding;
    }

    // Each sample of a sine follows from the two before it, which is far cheaper than Math.Sin.
    private static void AddSine(Span<float> block, double phase, double turn, float from, float to)
    {
        var factor = 2 * Math.Cos(turn);
        var previous = Math.Sin(phase - turn);
        var current = Math.Sin(phase);
        var slope = (to - from) / block.Length;
        for (var i = 0; i < block.Length; i++)
        {
            block[i] += (float)current * from;
            from += slope;
            (previous, current) = (current, factor * current - previous);
        }
    }

    private float Level(Overtone overtone, float age) =>
        overtone.Level * Signal.Fade(age, overtone.Decay) * Signal.Fade(Math.Max(0, age - Length), instrument.Damping);
}

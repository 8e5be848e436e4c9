namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>Anything that sounds for as long as it is blown, bowed or sung.</summary>
internal sealed record HeldInstrument : Instrument
{
    /// <summary>The power by which higher harmonics are weaker: 1 is a bright buzz, 2 mellow.</summary>
    public float Falloff { get; init; } = 1;

    /// <summary>Hertz above which harmonics fade away at full force. Softer playing is duller.</summary>
    public required float Brightness { get; init; }

    public Resonance[] Resonances { get; init; } = [];

    /// <summary>Seconds a note takes to swell.</summary>
    public required float Attack { get; init; }

    /// <summary>Seconds a note takes to fade after its end.</summary>
    public required float Release { get; init; }

    /// <summary>The share of its first force that a long note settles to.</summary>
    public float Sustain { get; init; } = 0.8f;

    /// <summary>Cents by which a long note wavers.</summary>
    public float Vibrato { get; init; }

    /// <summary>Cents below its pitch at which a note starts, as lips and fingers find it.</summary>
    public float Scoop { get; init; }

    /// <summary>Cents by which each player of the section is out of tune; the beating makes them sound many.</summary>
    public float[] Players { get; init; } = [0];

    public override Tone CreateTone(int pitch) => new HeldTone(this, pitch);

    /// <summary>The strength of one harmonic of a note, at a share of the instrument's full brightness.</summary>
    public float Harmonic(int number, float fundamental, float brightness)
    {
        var frequency = number * fundamental;
        var cutoff = Math.Max(Brightness * brightness, fundamental);
        var body = 1f;
        foreach (var resonance in Resonances)
        {
            body += resonance.BoostAt(frequency);
        }

        return body / MathF.Pow(number, Falloff) / MathF.Sqrt(1 + MathF.Pow(frequency / cutoff, 4));
    }
}

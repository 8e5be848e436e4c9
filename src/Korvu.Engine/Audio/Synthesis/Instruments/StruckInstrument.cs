namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>Anything that is set ringing and then fades by itself: plucked strings, bells and drums.</summary>
internal sealed record StruckInstrument : Instrument
{
    public Overtone[] Overtones { get; init; } = [];

    /// <summary>How far above its pitch a blow stretches a drum's skin at first; 1 is an octave.</summary>
    public float Stretch { get; init; }

    /// <summary>Seconds in which the player stills the note after its written length; by default it rings on.</summary>
    public float Damping { get; init; } = float.PositiveInfinity;

    /// <summary>The overtones of a plucked string.</summary>
    /// <param name="count">How many there are.</param>
    /// <param name="place">Where it is plucked: 0.5 is the round-sounding middle, near 0 the nasal end.</param>
    /// <param name="falloff">The power by which higher overtones are weaker.</param>
    /// <param name="decay">Seconds for which the lowest rings; higher ones die sooner.</param>
    public static Overtone[] Plucked(int count, float place, float falloff, float decay) =>
    [
        .. Enumerable.Range(1, count).Select(n => new Overtone(
            Ratio: n * (1 + 0.00004f * n * n),
            Level: MathF.Sin(n * MathF.PI * place) / MathF.Sin(MathF.PI * place) / MathF.Pow(n, falloff),
            Decay: decay / MathF.Pow(n, 0.75f))),
    ];

    public override Tone CreateTone(int pitch) => new StruckTone(this, pitch);
}

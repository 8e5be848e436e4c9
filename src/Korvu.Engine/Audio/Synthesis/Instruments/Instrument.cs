namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>The numbers that give a kind of instrument its sound.</summary>
internal abstract record Instrument
{
    /// <summary>Brings the instrument to about the loudness of the others, in decibels.</summary>
    public float Level { get; init; }

    /// <summary>The noise at the start of each note: a breath, a fingernail, the wires of a snare.</summary>
    public Noise[] Noises { get; init; } = [];

    public abstract Tone CreateTone(int pitch);
}

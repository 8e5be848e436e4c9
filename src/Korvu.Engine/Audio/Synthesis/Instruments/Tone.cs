namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>One pitch of one instrument, which can be played again once it has ended.</summary>
internal abstract class Tone
{
    // Leaves room for a whole orchestra of tones below full scale.
    private const float Headroom = 0.1f;

    // The A above middle C, to which all is tuned.
    private const int ConcertPitch = 69;
    private const float ConcertFrequency = 440;

    private readonly NoiseBurst[] noises;
    private readonly float level;

    protected Tone(Instrument instrument, int pitch)
    {
        Pitch = pitch;
        Frequency = ConcertFrequency * MathF.Pow(2, (pitch - ConcertPitch) / 12f);
        level = Headroom * Signal.Gain(instrument.Level);
        noises = [.. instrument.Noises.Select((noise, i) => new NoiseBurst(noise, (uint)(pitch * 7919 + i)))];
    }

    /// <summary>Semitones, with middle C at 60.</summary>
    public int Pitch { get; }

    protected float Frequency { get; }

    /// <summary>Seconds since the note began.</summary>
    protected float Age { get; private set; }

    /// <summary>The note's written length in seconds.</summary>
    protected float Length { get; private set; }

    /// <summary>How hard the note is played; 1 is ordinary.</summary>
    protected float Force { get; private set; }

    public void Start(float length, float force)
    {
        Age = 0;
        Length = length;
        Force = force;
    }

    /// <summary>Adds the next mono block; false once the tone has died away.</summary>
    public bool Add(Span<float> block)
    {
        var sounding = AddPitched(block, level * Force);
        foreach (var noise in noises)
        {
            sounding |= noise.Add(block, Age, level * Force);
        }

        Age += Signal.BlockSeconds;
        return sounding;
    }

    /// <summary>Adds everything but the noise; false once that has died away.</summary>
    protected abstract bool AddPitched(Span<float> block, float gain);
}

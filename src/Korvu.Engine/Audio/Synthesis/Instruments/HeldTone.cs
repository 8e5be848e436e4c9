namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>A repeating wave for each player, which brightens as it swells and dulls as it fades.</summary>
internal sealed class HeldTone : Tone
{
    private const float SoftBrightness = 0.3f;
    private const float SettleDecay = 2.5f;
    private const float ScoopDecay = 0.15f;
    private const float VibratoOnset = 0.5f;
    private const float VibratoRate = 5.1f;

    // Players stop a moment early to tongue or turn the bow; without it repeated notes would run together.
    private const float Breath = 0.025f;

    private readonly HeldInstrument instrument;
    private readonly float[] softWave;
    private readonly float[] loudWave;
    private readonly float[] positions;

    public HeldTone(HeldInstrument instrument, int pitch)
        : base(instrument, pitch)
    {
        this.instrument = instrument;
        softWave = Waveform.Build(instrument, Frequency, SoftBrightness);
        loudWave = Waveform.Build(instrument, Frequency, brightness: 1);
        positions = new float[instrument.Players.Length];
    }

    protected override bool AddPitched(Span<float> block, float gain)
    {
        var from = Envelope(Age);
        var to = Envelope(Age + Signal.BlockSeconds);
        for (var player = 0; player < positions.Length; player++)
        {
            if (Age == 0)
            {
                // Starting nearly in step, the players cannot cancel each other out on a short note.
                positions[player] = player * Waveform.Size / 11f;
            }

            // The first player leads, so that the beating never hollows a note out altogether.
            AddPlayer(block, player, player == 0 ? gain : gain * 0.45f, from, to);
        }

        return Age < Length || to > Signal.Inaudible;
    }

    private void AddPlayer(Span<float> block, int player, float gain, float from, float to)
    {
        var step = Frequency * MathF.Pow(2, Cents(player) / 1200) * Waveform.Size / Signal.SampleRate;
        var slope = (to - from) / block.Length;
        var brightness = Math.Min(1, to * Force);
        var position = positions[player];
        for (var i = 0; i < block.Length; i++)
        {
            var index = (int)position;
            var between = position - index;
            var soft = softWave[index] + (softWave[index + 1] - softWave[index]) * between;
            var loud = loudWave[index] + (loudWave[index + 1] - loudWave[index]) * between;
            block[i] += (soft + (loud - soft) * brightness) * (from + slope * i) * gain;
            position += step;
            if (position >= Waveform.Size)
            {
                position -= Waveform.Size;
            }
        }

        positions[player] = position;
    }

    private float Cents(int player)
    {
        var waver = MathF.Sin(MathF.Tau * (VibratoRate + 0.43f * player) * Age + 2 * player);
        var vibrato = instrument.Vibrato * Math.Min(1, Age / VibratoOnset) * waver;
        return instrument.Players[player] + vibrato - instrument.Scoop * Signal.Fade(Age, ScoopDecay);
    }

    private float Envelope(float age)
    {
        var held = Math.Min(age, Math.Max(Length - Breath, Length / 2));
        var swell = MathF.Sin(Math.Min(1, held / instrument.Attack) * MathF.PI / 2);
        var settled = float.Lerp(instrument.Sustain, 1, Signal.Fade(held, SettleDecay));
        return swell * settled * Signal.Fade(age - held, instrument.Release);
    }
}

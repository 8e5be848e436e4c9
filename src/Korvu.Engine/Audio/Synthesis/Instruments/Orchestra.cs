/*
 * Sets out the instruments as plain data: each entry pairs a lowercase name with a record of
 * numbers, and the sound itself is made by the tone that the record's CreateTone returns for a
 * pitch. Held entries swell and then last as long as their note, by way of HeldTone, while struck
 * entries are described by overtones, by noise bursts or by both. The table is built once, at the
 * latest when it is first read, and one record serves all notes of its name. Whatever changes
 * while a note sounds therefore belongs in the tone and not here.
 */
namespace Korvu.Engine.Audio.Synthesis.Instruments;

/// <summary>Every instrument that a score can name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// Names match exactly, case included, and a name entered twice silently keeps only its later
    /// record. In held entries Attack must stay above zero, because HeldTone divides by it. A long
    /// Attack also weakens short notes: with 0.3 a note of 0.175 seconds is held for 0.15, so it
    /// swells only to sin(45°), about 0.71. The first of Players sounds at full gain and the others
    /// at 0.45 of it, so it should carry the true pitch, 0. A second player at 6 cents turns 440 Hz
    /// into about 441.5, which beats some 1.5 times a second before vibrato.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> Instruments = new Dictionary<string, Instrument>
    {
        ["flute"] = new HeldInstrument
        {
            Falloff = 2,
            Brightness = 2600,
            Attack = 0.05f,
            Release = 0.22f,
            Sustain = 0.9f,
            Vibrato = 13,
            Scoop = 12,
            Noises = [new(2200, 0.09f, Decay: 0.7f, Sharpness: 1.5f, Attack: 0.025f)],
        },
        ["shawm"] = new HeldInstrument
        {
            Level = -2,
            Brightness = 2600,
            Attack = 0.03f,
            Release = 0.15f,
            Vibrato = 10,
            Scoop = 25,
            Resonances = [new(1150, 300, 2.2f), new(2900, 500, 1)],
        },
        ["horn"] = new HeldInstrument
        {
            Falloff = 0.9f,
            Brightness = 1150,
            Attack = 0.055f,
            Release = 0.3f,
            Vibrato = 4,
            Scoop = 35,
            Level = -1,
            Players = [0, 6],
            Resonances = [new(480, 250, 1)],
        },
        ["trumpet"] = new HeldInstrument
        {
            Falloff = 0.8f,
            Brightness = 2700,
            Attack = 0.035f,
            Release = 0.2f,
            Sustain = 0.7f,
            Vibrato = 7,
            Level = -2,
            Scoop = 50,
            Players = [0, -5],
            Resonances = [new(1250, 600, 1.2f)],
        },
        ["fiddle"] = new HeldInstrument
        {
            Level = -2,
            Falloff = 1.1f,
            Brightness = 3800,
            Attack = 0.035f,
            Release = 0.2f,
            Vibrato = 15,
            Players = [0, 7, -8],
            Resonances = [new(460, 150, 1), new(2500, 600, 1.2f)],
            Noises = [new(3000, 0.08f, Decay: 0.15f, Attack: 0.01f)],
        },
        ["strings"] = new HeldInstrument
        {
            Level = -2,
            Falloff = 1.1f,
            Brightness = 2600,
            Attack = 0.3f,
            Release = 1,
            Sustain = 1,
            Vibrato = 9,
            Players = [0, 9, -10, 4],
            Resonances = [new(420, 200, 0.6f)],
        },
        ["choir"] = new HeldInstrument
        {
            Level = -2,
            Falloff = 1.5f,
            Brightness = 2800,
            Attack = 0.22f,
            Release = 0.9f,
            Sustain = 1,
            Vibrato = 16,
            Players = [0, 8, -9],
            Resonances = [new(700, 130, 4), new(1100, 130, 3), new(2800, 250, 3)],
        },
        ["bass"] = new HeldInstrument
        {
            Falloff = 1.1f,
            Brightness = 650,
            Attack = 0.018f,
            Release = 0.22f,
            Sustain = 0.65f,
            Resonances = [new(190, 100, 0.7f)],
        },
        ["harp"] = new StruckInstrument
        {
            Level = 1,
            Overtones = StruckInstrument.Plucked(count: 9, place: 0.3f, falloff: 1.6f, decay: 3),
            Damping = 3,
            Noises = [new(900, 0.1f, Decay: 0.04f)],
        },
        ["lute"] = new StruckInstrument
        {
            Overtones = StruckInstrument.Plucked(count: 14, place: 0.14f, falloff: 1.55f, decay: 2),
            Stretch = 0.004f,
            Damping = 0.6f,
            Noises = [new(2600, 0.2f, Decay: 0.035f), new(210, 0.3f, 0.1f, 4)],
        },
        ["chime"] = new StruckInstrument
        {
            Overtones = [new(1, 1, 2.4f), new(2, 0.2f, 1.2f), new(4.02f, 0.22f, 0.6f), new(6.8f, 0.08f, 0.2f)],
        },
        ["bell"] = new StruckInstrument
        {
            Overtones =
            [
                new(0.5f, 0.4f, 5), new(1, 0.8f, 4), new(1.003f, 0.25f, 4), new(1.19f, 0.25f, 2), new(1.5f, 0.2f, 2),
                new(2, 0.6f, 2.5f), new(3, 0.3f, 1.4f), new(4.08f, 0.2f, 0.8f), new(5.4f, 0.1f, 0.4f),
            ],
        },
        ["timpani"] = new StruckInstrument
        {
            Level = 4,
            Overtones = [new(1, 1, 1.7f), new(1.5f, 0.55f, 1.3f), new(1.99f, 0.35f, 1), new(2.44f, 0.2f, 0.6f)],
            Stretch = 0.04f,
            Noises = [new(260, 0.5f, Decay: 0.14f)],
        },
        ["drum"] = new StruckInstrument
        {
            Level = 8,
            Overtones = [new(1, 1, 0.55f), new(1.59f, 0.5f, 0.3f), new(2.3f, 0.35f, 0.2f), new(3.6f, 0.2f, 0.1f)],
            Stretch = 0.6f,
            Noises = [new(300, 0.4f, Decay: 0.16f), new(1800, 0.15f, Decay: 0.04f)],
        },
        ["snare"] = new StruckInstrument
        {
            Level = 5,
            Overtones = [new(1, 0.7f, 0.16f), new(1.7f, 0.4f, 0.1f)],
            Stretch = 0.2f,
            Noises = [new(3400, 1, Decay: 0.27f, Sharpness: 0.7f), new(900, 0.4f, Decay: 0.12f)],
        },
        ["tambourine"] = new StruckInstrument
        {
            Level = 6,
            Noises = [new(5600, 0.5f, 0.25f, Sharpness: 12), new(8200, 0.9f, 0.3f, Sharpness: 7, Attack: 0.012f)],
        },
        ["cymbal"] = new StruckInstrument
        {
            Level = 7,
            Noises = [new(7500, 0.7f, 2.4f, Sharpness: 1.2f, Sweep: -0.2f), new(3700, 0.3f, 1.8f, 5, Attack: 0.02f)],
        },
        ["woodblock"] = new StruckInstrument
        {
            Level = 4,
            Overtones = [new(1, 1, 0.11f), new(2.6f, 0.4f, 0.06f), new(4.3f, 0.15f, 0.03f)],
            Stretch = 0.06f,
            Noises = [new(2400, 0.35f, Decay: 0.02f)],
        },
        ["blade"] = new StruckInstrument
        {
            Overtones = [new(1, 0.5f, 0.7f), new(1.47f, 0.4f, 0.55f), new(2.09f, 0.35f, 0.5f), new(3.37f, 0.2f, 0.3f)],
            Noises = [new(3500, 0.7f, Decay: 0.2f, Sharpness: 3, Attack: 0.04f, Sweep: 6)],
        },
        ["rock"] = new StruckInstrument
        {
            Overtones = [new(1, 0.7f, 0.13f), new(1.83f, 0.5f, 0.08f), new(3.1f, 0.4f, 0.05f)],
            Stretch = 0.15f,
            Noises = [new(700, 1.2f, Decay: 0.2f, Sweep: -5), new(2600, 0.4f, Decay: 0.1f)],
        },
        ["blast"] = new StruckInstrument
        {
            Level = 4,
            Overtones = [new(1, 1.2f, 1.4f)],
            Stretch = 1.5f,
            Noises =
            [
                new(1500, 1, Decay: 0.8f, Sweep: -4), new(380, 1.2f, Decay: 2.6f, Sweep: -1),
                new(90, 0.9f, Decay: 4, Attack: 0.2f),
            ],
        },
    };
}

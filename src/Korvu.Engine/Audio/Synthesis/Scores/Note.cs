namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>One note to play.</summary>
/// <param name="Start">Seconds from the top of the score.</param>
/// <param name="Seconds">Its written length.</param>
/// <param name="Pitch">Semitones, with middle C at 60.</param>
/// <param name="Force">How hard it is played; 1 is ordinary.</param>
internal readonly record struct Note(double Start, double Seconds, int Pitch, float Force);

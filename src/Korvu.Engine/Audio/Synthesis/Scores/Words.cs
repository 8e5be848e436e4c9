/*
 * Cuts score text into words at spaces and tabs and reads numbers from them, answering a bad
 * number with a FormatException.
 */
using System.Globalization;

namespace Korvu.Engine.Audio.Synthesis.Scores;

/// <summary>The smallest pieces of a score's text.</summary>
internal static class Words
{
    public static string[] Split(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Parsing ignores the system's culture, and NaN and infinities, which would parse, are
    /// refused.
    /// </summary>
    public static double Number(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number");

    public static double Positive(string word) =>
        Number(word) is > 0 and var number ? number : throw new FormatException($"'{word}' must be above zero");
}

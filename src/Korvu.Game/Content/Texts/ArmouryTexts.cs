/*
 * Words prizes and countries for display, borrowing unit names from StatTexts.
 */
using Korvu.Game.Frame.Saves;
using Korvu.Game.Upgrades.Chests;

namespace Korvu.Game.Content.Texts;

/// <summary>The names of the armoury's prizes and flags.</summary>
internal static class ArmouryTexts
{
    public static string NameOf(Prize prize) => prize.Unit is { } type ? StatTexts.NameOf(type) : $"{prize.Diamonds}";

    /// <summary>
    /// A castle archer reads "The castle archer is yours"; a prize of 50 without a unit reads "50
    /// diamonds".
    /// </summary>
    public static string Caption(Prize prize) =>
        prize.Unit is null ? $"{prize.Diamonds} diamonds" : $"The {NameOf(prize).ToLowerInvariant()} is yours";

    /// <summary>
    /// Countries not listed here show their identifier as it stands.
    /// </summary>
    public static string NameOf(Country country) => country switch
    {
        Country.Usa => "United States",
        Country.Uk => "United Kingdom",
        Country.Korea => "South Korea",
        _ => $"{country}",
    };
}

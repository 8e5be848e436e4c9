/*
 * Looks up an achievement's title and deed by its index in one fixed table.
 */
using Korvu.Game.Frame.Achievements;

namespace Korvu.Game.Content.Texts;

/// <summary>What each achievement is called, and what earns it.</summary>
internal static class AchievementTexts
{
    /// <summary>
    /// Row order is the key: index 4 gives "Sword Master", so inserting or moving a row gives other
    /// achievements the wrong words.
    /// </summary>
    private static readonly (string Title, string Deed)[] ByIndex =
    [
        ("First Victory", "Win level 1"),
        ("On the March", "Win level 3"),
        ("Halfway There", "Win level 15"),
        ("At the Last Gate", "Win level 29"),
        ("Sword Master", "Fully upgrade the knight"),
        ("Wall of Spears", "Fully upgrade the spearman"),
        ("Eagle Eye", "Fully upgrade the archer"),
        ("Gold Rush", "Fully upgrade the digger"),
        ("Watch on the Wall", "Fully upgrade the castle archer"),
        ("Stronghold", "Fully upgrade the castle"),
        ("Challenger", "Open the online mode"),
    ];

    /// <summary>
    /// An index outside 0 to 10 throws.
    /// </summary>
    public static (string Title, string Deed) Of(Achievement achievement) => ByIndex[achievement.Index];
}

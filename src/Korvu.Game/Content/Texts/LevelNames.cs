namespace Korvu.Game.Content.Texts;

/// <summary>The names of the thirty levels: ten in the fields, ten in the desert and ten in the snow.</summary>
internal static class LevelNames
{
    private static readonly string[] Names =
    [
        "First Stand", "Miller's Meadow", "Bramble Ford", "The Old Orchard", "Stonebridge",
        "Field of Swords", "Heron Marsh", "Oakwatch", "Rain of Arrows", "The Border Keep",
        "Edge of the Sands", "Wall of Spears", "Dry Well", "Scorpion Pass", "The Iron Oasis",
        "Duel in the Dunes", "Mirage Valley", "Red Canyon", "Stinging Wind", "The Sun Fortress",
        "First Frost", "Icicle Guard", "Wolfpine Forest", "The Frozen Lake", "Golden Glacier",
        "Whiteout", "Raven's Peak", "The Long Night", "Gates of Winter", "The Red Throne",
    ];

    public static string Of(int level) => Names[level - 1];
}

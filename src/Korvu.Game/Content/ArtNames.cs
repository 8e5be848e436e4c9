using Korvu.Game.Core.Looks;
using Korvu.Game.Frame.Links;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Units;

namespace Korvu.Game.Content;

/// <summary>The names of the pictures that there is one of for each country, type, side or tier.</summary>
internal static class ArtNames
{
    public static string Flag(Country country) => $"flags/{country}".ToLowerInvariant();

    public static string Portrait(UnitType type) => $"portraits/{type}".ToLowerInvariant();

    public static string Gear(Gear item, Tier tier) => $"gear/{item}-{tier}".ToLowerInvariant();

    public static string Arrow(Side side) => $"projectiles/arrow-{side}".ToLowerInvariant();

    /// <summary>A part of a soldier, in his side's colours.</summary>
    public static string UnitPart(Side side, string part) => $"units/{side}/{part}".ToLowerInvariant();

    public static string Mascot(SiblingGame game) => $"ads/{game.Name}".ToLowerInvariant();
}

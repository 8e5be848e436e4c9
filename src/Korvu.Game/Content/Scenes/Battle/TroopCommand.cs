using Korvu.Game.Core;
using Korvu.Game.Units.Common;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>Sets up what drives the knights, spearmen, archers and strikers.</summary>
internal static class TroopCommand
{
    public static IReadOnlyDictionary<UnitKind, Troop> Build(Battlefield field)
    {
        Troop Raise(UnitKind kind, int slots) =>
            new(kind, field.Owner.Add(new Sensing(kind, slots, field.Units)), new AttackPosts(slots));

        Troop[] troops =
        [
            .. Side.Both.Select(side => Raise(UnitKind.Of(side, UnitType.Spearman), 25)),
            .. Side.Both.Select(side => Raise(UnitKind.Of(side, UnitType.Knight), 50)),
            .. Side.Both.Select(side => Raise(UnitKind.Of(side, UnitType.Archer), 50)),
            Raise(UnitKind.Friend(UnitType.Striker), 12),
        ];
        return troops.ToDictionary(troop => troop.Kind);
    }
}

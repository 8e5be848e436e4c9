/*
 * Gives each side's diggers one command object that holds their sensing, their animation and one
 * DiggerOrder for each entry in Orders. A single CheckingDistancesDiggers per side is shared by
 * the animation and the orders, so it has to be created first.
 */
using Korvu.Game.Core;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Diggers;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>Sets the diggers of both sides to work.</summary>
internal static class DiggerCommand
{
    private static readonly (Order Order, string Name)[] Orders =
    [
        (Order.Attack, "AttackWayDiggers"),
        (Order.DefendInside, "DefendInsideDiggers"),
        (Order.DefendOutside, "DefendOutsideDiggers"),
    ];

    public static void Build(Battlefield battle)
    {
        foreach (var side in Side.Both)
        {
            var mine = Mine.Of(side);
            // The friend's objects carry the bare name, while the enemy's are prefixed with the
            // name of their side.
            var prefix = side.IsFriend ? "" : side.Name;
            var command = battle.Owner.AddChild($"{mine.Diggers}Command");
            var spots = command.AddChild($"CheckingDistancesDiggers{side}")
                .Add(new CheckingDistancesDiggers(mine, battle.Units));
            command.AddChild($"Anim{mine.Diggers}").Add(new AnimDigger(mine, battle.Units, spots));
            foreach (var (order, name) in Orders)
            {
                command.AddChild(prefix + name).Add(new DiggerOrder(order, battle[side], battle.Units, spots));
            }
        }
    }
}

using Korvu.Game.Core;
using Korvu.Game.Units.Common;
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

    public static void Build(Battlefield field)
    {
        foreach (var side in Side.Both)
        {
            var command = field.Owner.AddChild($"{side}DiggerCommand");
            var spots = command.Add(new CheckingDistancesDiggers(Mine.Of(side), field.Units));
            command.Add(new AnimDigger(Mine.Of(side), field.Units, spots));
            foreach (var (order, name) in Orders)
            {
                command.AddChild(name).Add(new DiggerOrder(order, field[side], field.Units, spots));
            }
        }
    }
}

using Korvu.Game.Core;
using Korvu.Game.Units.Archers;
using Korvu.Game.Units.Common;
using Korvu.Game.Units.Knights;
using Korvu.Game.Units.Spearmen;
using Korvu.Game.Units.Strikers;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>Sets up what drives the knights, spearmen, archers and strikers.</summary>
internal static class TroopCommand
{
    public static IReadOnlyDictionary<UnitKind, Troop> Build(Battlefield field)
    {
        var friends = LineUp(field, SpearmanRules.Friend, KnightRules.Friend, ArcherRules.Friend, StrikerRules.Friend);
        var enemies = LineUp(field, SpearmanRules.Enemy, KnightRules.Enemy, ArcherRules.Enemy);
        return friends.Concat(enemies).ToDictionary(troop => troop.Kind);
    }

    /// <summary>Raises one army's troops, each to form up behind the one before it.</summary>
    private static List<Troop> LineUp(Battlefield field, params TroopRules[] frontToBack)
    {
        List<Troop> troops = [];
        DefendInside? inside = null;
        DefendOutside? outside = null;
        foreach (var rules in frontToBack)
        {
            var command = field.Owner.AddChild($"{rules.Kind}Command");
            var sensing = command.Add(new Sensing(rules.Kind, rules.Slots, field.Units));
            var troop = command.Add(new Troop(rules, field, sensing));
            IFight fight = rules.FightsHandToHand ? command.Add(new Melee(troop)) : new Standoff(troop);
            command.Add(new ClipChoice(troop, fight));
            command.Add(new AttackWay(troop, fight));
            inside = command.Add(new DefendInside(troop, fight, inside));
            outside = command.Add(new DefendOutside(troop, fight, outside));
            troops.Add(troop);
        }

        return troops;
    }
}

/*
 * Raises the troops of both armies and returns them by kind, so that RangedCommand can find the
 * ones that shoot. LineUp gives each troop a command object with sensing, a way to fight, a choice
 * of clips and three orders. The same fight object goes to the clips and to all three orders, so
 * they agree on what the troop is doing. Melee also hooks itself into the troop's sensing.
 */
using Korvu.Game.Core;
using Korvu.Game.Units;
using Korvu.Game.Units.Archers;
using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Common.Troops;
using Korvu.Game.Units.Knights;
using Korvu.Game.Units.Spearmen;
using Korvu.Game.Units.Strikers;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>Sets up what drives the knights, spearmen, archers and strikers.</summary>
internal static class TroopCommand
{
    public static IReadOnlyDictionary<UnitKind, Troop> Build(Battlefield battle)
    {
        // The order of the arguments is the order of the ranks, front first. Each kind may appear
        // once, since ToDictionary throws on a duplicate key.
        var friends = LineUp(battle, SpearmanRules.Friend, KnightRules.Friend, ArcherRules.Friend, StrikerRules.Friend);
        var enemies = LineUp(battle, SpearmanRules.Enemy, KnightRules.Enemy, ArcherRules.Enemy);
        return friends.Concat(enemies).ToDictionary(troop => troop.Kind);
    }

    /// <summary>Raises one army's troops, each to form up behind the one before it.</summary>
    private static List<Troop> LineUp(Battlefield battle, params TroopRules[] frontToBack)
    {
        List<Troop> troops = [];
        // Each defending order receives the one of the troop in front, and null marks the front
        // rank. For the friend, spearmen get null, knights the spearmen's order, archers the
        // knights' and strikers the archers'. Inside and outside form separate chains.
        DefendInside? inside = null;
        DefendOutside? outside = null;
        foreach (var rules in frontToBack)
        {
            var (kind, side) = (rules.Kind, rules.Kind.Side);
            var types = kind.Type == UnitType.Spearman ? "Spearmen" : $"{kind.Type}s";
            var prefix = side.IsFriend ? "" : side.Name;
            var command = battle.Owner.AddChild($"{kind}Command");
            var sensing = command.AddChild($"CheckingDistances{types}{side}")
                .Add(new Sensing(kind, rules.Slots, battle.Units));
            var troop = command.Add(new Troop(rules, battle, sensing));
            // Troops that do not fight hand to hand get a Standoff here, and RangedCommand adds
            // their shooting later.
            IFight fight = rules.FightsHandToHand ? Melee(command, troop) : new Standoff(troop);
            command.AddChild($"Anim{kind}").Add(new ClipChoice(troop, fight));
            command.AddChild($"{prefix}AttackWay{types}").Add(new AttackWay(troop, fight));
            inside = command.AddChild($"{prefix}DefendInside{types}").Add(new DefendInside(troop, fight, inside));
            outside = command.AddChild($"{prefix}DefendOutside{types}").Add(new DefendOutside(troop, fight, outside));
            troops.Add(troop);
        }

        return troops;
    }

    /// <summary>Senses only the opponents that it can strike, and keeps to the one it fights.</summary>
    private static Melee Melee(SceneObject command, Troop troop)
    {
        var melee = command.AddChild($"AttackOf{troop.Kind}").Add(new Melee(troop));
        troop.Sensing.CanFight = melee.CanStrike;
        // The type's name is qualified because the plain name Melee means this method inside the
        // class.
        troop.Sensing.Constancy = Units.Common.Fighting.Melee.Constancy;
        troop.Sensing.Faces = Units.Common.Fighting.Melee.Faces;
        return melee;
    }
}

using Korvu.Game.Content.Templates;
using Korvu.Game.Core;
using Korvu.Game.Core.Combat;
using Korvu.Game.Units;
using Korvu.Game.Units.Archers;
using Korvu.Game.Units.CastleArchers;
using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Troops;
using Korvu.Game.Units.Strikers;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>Sets up everything that flies: the archers' and strikers' shooting, and the castle archers.</summary>
internal static class RangedCommand
{
    /// <summary>
    /// What strikers aim at in the enemy castle. It is out of range of every post: with no enemy left, a striker who
    /// halted short of his post would be told to idle between aiming and firing.
    /// </summary>
    private static readonly Vector2 EnemyCastleTarget = new(85, -1.5f);

    private static readonly (string Name, Ammunition Scanned, float AttackRange, Targets Targets)[] HitPoints =
    [
        ("attackPointOfFriendArchers", Ammunition.FriendArrow, 0.2f, Targets.Enemies),
        ("attackPointOfFriendCastleArchers", Ammunition.FriendArrow, 0.1f, Targets.Enemies),
        ("attackPointOfFriendStrikers", Ammunition.Shell, 0.1f, Targets.Enemies),
        ("attackPointOfEnemyArchers", Ammunition.EnemyArrow, 0.2f, Targets.Friends),
        ("attackPointOfEnemyCastleArchers", Ammunition.EnemyArrow, 0.1f, Targets.Friends),
    ];

    public static void Build(Battlefield field, IReadOnlyDictionary<UnitKind, Troop> troops)
    {
        foreach (var side in Side.Both)
        {
            AddArchers(field, troops[UnitKind.Of(side, UnitType.Archer)]);
            AddCastleArchers(field, Battlements.Of(side));
        }

        AddStrikers(field, troops[UnitKind.Friend(UnitType.Striker)]);
        foreach (var (name, scanned, attackRange, targets) in HitPoints)
        {
            field.Owner.AddChild(name).Add(new RangedHitPoint(scanned, attackRange, targets, field.Units));
        }
    }

    private static void AddArchers(Battlefield field, Troop archers)
    {
        var host = field.Owner.AddChild($"AttackOf{archers.Kind}");
        host.Add(new AttackOfArcher(field, archers, ProjectileTemplates.For(archers.Kind, field)));
        host.Add(new ArrowsLogic(Ammunition.Of(archers.Kind)));
    }

    private static void AddCastleArchers(Battlefield field, Battlements battlements)
    {
        var kind = battlements.Archers;
        var command = field.Owner.AddChild($"{kind}Command");
        var sensing = command.AddChild($"CheckingDistancesCastleArchers{kind.Side}")
            .Add(new Sensing(kind, Battlements.Slots, field.Units) { SeesIntoCastle = true });
        var shooting = command.AddChild($"AttackOf{kind}")
            .Add(new AttackOfCastleArcher(field, battlements, sensing, ProjectileTemplates.For(kind, field)));
        command.Add(new CastleArcherOrders(field[kind.Side], field.Units));
        command.AddChild($"Anim{kind}").Add(new AnimCastleArcher(battlements, field.Units, shooting));
    }

    private static void AddStrikers(Battlefield field, Troop strikers)
    {
        var target = field.Owner.AddChild("enemyCastleTarget", EnemyCastleTarget);
        target.Add(Collider.Box(Vector2.One));
        strikers.Sensing.CastleTarget = target;
        field.Owner.AddChild($"AttackOf{strikers.Kind}")
            .Add(new AttackOfFriendStriker(field, strikers, ProjectileTemplates.For(strikers.Kind, field)));
    }
}

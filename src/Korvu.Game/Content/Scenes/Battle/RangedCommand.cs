/*
 * Connects the shooters to their projectiles and the projectiles to what they hit. Build adds
 * archers and castle archers for both sides, strikers for the friend alone, and then one
 * RangedHitPoint for each row of HitPoints. Archers and strikers build on the troops that
 * TroopCommand has made, whereas castle archers get their own sensing, orders and animation here.
 */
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

    /// <summary>
    /// Each row names the ammunition to scan for, the reach of a hit and whom it may hurt. Archers
    /// and castle archers of one side share an ammunition but differ in reach, 0.2 against 0.1, so
    /// they need separate rows. Shells have a row for the friend alone, as no enemy strikers are
    /// set up.
    /// </summary>
    private static readonly (string Name, Ammunition Scanned, float AttackRange, Targets Targets)[] HitPoints =
    [
        ("attackPointOfFriendArchers", Ammunition.FriendArrow, 0.2f, Targets.Enemies),
        ("attackPointOfFriendCastleArchers", Ammunition.FriendArrow, 0.1f, Targets.Enemies),
        ("attackPointOfFriendStrikers", Ammunition.Shell, 0.1f, Targets.Enemies),
        ("attackPointOfEnemyArchers", Ammunition.EnemyArrow, 0.2f, Targets.Friends),
        ("attackPointOfEnemyCastleArchers", Ammunition.EnemyArrow, 0.1f, Targets.Friends),
    ];

    public static void Build(Battlefield battle, IReadOnlyDictionary<UnitKind, Troop> troops)
    {
        foreach (var side in Side.Both)
        {
            // The lookup throws if the kind is missing, so TroopCommand must have lined up archers
            // for both sides and strikers for the friend.
            AddArchers(battle, troops[UnitKind.Of(side, UnitType.Archer)]);
            AddCastleArchers(battle, Battlements.Of(side));
        }

        AddStrikers(battle, troops[UnitKind.Friend(UnitType.Striker)]);
        foreach (var (name, scanned, attackRange, targets) in HitPoints)
        {
            battle.Owner.AddChild(name).Add(new RangedHitPoint(scanned, attackRange, targets, battle.Units));
        }
    }

    private static void AddArchers(Battlefield battle, Troop archers)
    {
        var host = battle.Owner.AddChild($"AttackOf{archers.Kind}");
        host.Add(new AttackOfArcher(battle, archers, ProjectileTemplates.For(archers.Kind, battle)));
        // Added once for each side's archers; AddCastleArchers adds none of its own.
        host.Add(new ArrowsLogic(Ammunition.Of(archers.Kind)));
    }

    private static void AddCastleArchers(Battlefield battle, Battlements battlements)
    {
        var kind = battlements.Archers;
        var command = battle.Owner.AddChild($"{kind}Command");
        // Castle archers are not among the troops, so their sensing is made here, with the slots
        // of the battlements. SeesIntoCastle is set for them and not for the troops' sensing.
        var sensing = command.AddChild($"CheckingDistancesCastleArchers{kind.Side}")
            .Add(new Sensing(kind, Battlements.Slots, battle.Units) { SeesIntoCastle = true });
        var shooting = command.AddChild($"AttackOf{kind}")
            .Add(new AttackOfCastleArcher(battle, battlements, sensing, ProjectileTemplates.For(kind, battle)));
        command.Add(new CastleArcherOrders(battle[kind.Side], battle.Units));
        command.AddChild($"Anim{kind}").Add(new AnimCastleArcher(battlements, battle.Units, shooting));
    }

    private static void AddStrikers(Battlefield battle, Troop strikers)
    {
        var target = battle.Owner.AddChild("enemyCastleTarget", EnemyCastleTarget);
        target.Add(Collider.Box(Vector2.One));
        // Completes the sensing that TroopCommand created for the strikers. The target needs its
        // own object with a collider, since it is a separate place from the castle's outline.
        strikers.Sensing.CastleTarget = target;
        battle.Owner.AddChild($"AttackOf{strikers.Kind}")
            .Add(new AttackOfFriendStriker(battle, strikers, ProjectileTemplates.For(strikers.Kind, battle)));
    }
}

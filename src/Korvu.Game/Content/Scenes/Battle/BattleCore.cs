/*
 * Puts a battle's shared state on one "Battlefield" object: a single unit registry, camera shake,
 * set of damage popups and purse serve both armies. Muster runs once for each side, raises that
 * side's castle with its gates, health and front line, and returns the Army around it. The
 * spawners and the enemy's control come last, because they take the armies and the barracks from
 * the finished Battlefield.
 */
using Korvu.Game.Content.Scenery.Castles;
using Korvu.Game.Content.Templates;
using Korvu.Game.Core;
using Korvu.Game.Core.BattleFlow;
using Korvu.Game.Core.Combat;
using Korvu.Game.Core.Director;
using Korvu.Game.Core.Economy;
using Korvu.Game.Core.Looks;
using Korvu.Game.Core.Registry;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Frame.Setup;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>
/// Builds what a battle has before any unit moves: the registry, both castles, the spawners and the director.
/// </summary>
internal static class BattleCore
{
    public static Battlefield Build(Scene scene, FriendSetup friend, EnemySetup enemy, Func<Side, Sprite> castleBar)
    {
        var logic = scene.World.AddChild("Battlefield");
        var units = logic.Add(new CollectingUnits());
        var shake = logic.Add(new CameraShaking(duration: 1.2f, magnitude: 0.16f));
        var popups = logic.AddChild("DamagePopups").Add(new DamagePopups(PopupTemplate.Damage));

        // Uses units, shake and logic from the enclosing method, so those must exist before the
        // first call. The enemy passes null for its first order, and EnemyControl is handed its
        // ArmyOrders below.
        Army Muster(Side side, ArmySetup setup, Order? firstOrder, Country? flag)
        {
            var castle = scene.World.AddChild(side.CastleTag);
            var parts = CastleArt.Build(castle, side, flag);
            CastleOutline.Add(castle, side);
            castle.AddChild($"OpenClose{side}Gates").Add(new OpenCloseGates(side, units, parts.Gate));
            // The lambda puts off the reinforcement until ChangeSprite calls it, while the castle
            // and its tier are already fixed here.
            castle.AddChild($"ChangeSpriteCastle{side}")
                .Add(new ChangeSprite(side, () => ChangeSprite.Reinforce(castle, setup.CastleTier)));
            logic.Add(new ChangingOrderInLayer(side, units));
            var health = castle.Add(new CastleHealth(setup.CastleHealth, castleBar(side), parts, shake));
            var frontLine = logic.AddChild($"PositionOfClosest{side}").Add(new FrontLine(side, units));
            return new Army(side, setup, new ArmyOrders(firstOrder), frontLine, health);
        }

        var gold = new TotalMoney();
        // The initializers run in the order written and before Add is called. The friend's castle
        // is therefore raised before the enemy's, and what Muster adds to logic precedes the
        // Battlefield there.
        var battle = logic.Add(new Battlefield
        {
            Units = units,
            Popups = popups,
            Gold = gold,
            Barracks = new Barracks(logic, new UnitTemplates(friend.Army, enemy.Army, popups, gold).For),
            Friend = Muster(Side.Friend, friend.Army, Order.DefendOutside, friend.Flag),
            Enemy = Muster(Side.Enemy, enemy.Army, firstOrder: null, flag: null),
        });

        logic.Add(new FreeDiggers(battle.Barracks));
        logic.AddChild("FriendCastleArcherNew").Add(new Spawning(battle.Friend, battle.Barracks));
        var enemySpawning = logic.AddChild("EnemySpawning").Add(new Spawning(battle.Enemy, battle.Barracks));
        logic.Add(new EnemyControl(units, battle.Enemy.Orders, enemySpawning, enemy.TimeToWaitBeforeAttack));
        return battle;
    }
}

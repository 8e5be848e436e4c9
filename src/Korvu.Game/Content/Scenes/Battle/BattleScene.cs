/*
 * Assembles a battle in dependency order: the set-ups of both sides, the landscape and ore, the
 * battlefield, the commands that drive the units, and finally sound and screen. BattleCore returns
 * the Battlefield that the later steps read and hang their components on. BuildScreen adds the
 * controls and windows, and picks the introduction by level.
 */
using Korvu.Game.Content.Scenery;
using Korvu.Game.Core;
using Korvu.Game.Core.BattleFlow;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Music;
using Korvu.Game.Frame.Setup;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>The one scene in which every level and every online battle is fought.</summary>
internal static class BattleScene
{
    /// <summary>Shows the player's keep, the yard that his recruits cross, his gate and the first ore.</summary>
    private const float FirstViewX = 23;

    public static void Build(Scene scene, Services services)
    {
        var session = services.Session;
        var friend = FriendSetup.Load(services.Saves);
        var enemy = session.CampaignLevel is { } level ? EnemySetup.ForLevel(level) : EnemySetup.Online(scene.Random);

        scene.Camera.Position = new Vector2(FirstViewX, MoveCamera.Height);
        Landscapes.Build(scene, session);
        OreDeposits.Build(scene);

        var battle = BattleCore.Build(scene, friend, enemy, side => BattleControls.AddCastleBar(scene.Screen, side));
        // Must come before RangedCommand, which looks up the archers and strikers in the troops
        // returned here.
        var troops = TroopCommand.Build(battle);
        DiggerCommand.Build(battle);
        RangedCommand.Build(battle, troops);

        var explosion = scene.AddSound(Sounds.Explosion);
        battle.Owner.Add(new ExplosionSound(explosion, battle.Friend.Castle, battle.Enemy.Castle));
        BuildScreen(scene, services, battle);
    }

    private static void BuildScreen(Scene scene, Services services, Battlefield battle)
    {
        BattleControls.Add(scene, battle, new UnitsOpening(services.Saves));
        var menuButton = BattleWindows.AddMenuButton(scene.Screen);

        var level = services.Session.CampaignLevel;
        // The level is null online, and null compares false both with == 1 and with > 1. Level 1
        // thus gets the tutorial, level 2 and up the title card, and an online battle neither.
        var tutorial = level == 1 ? BattleTutorial.Add(scene.Screen, services.Analytics) : null;
        if (level > 1)
        {
            BattleWindows.AddLevelCard(scene.Screen, level.Value);
        }

        battle.Owner.Add(new MoveCamera(battle, tutorial));
        BattleWindows.AddMenuAndResult(scene, services, battle, menuButton);
    }
}

using Korvu.Game.Content.Scenery;
using Korvu.Game.Core.BattleFlow;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Music;
using Korvu.Game.Frame.Setup;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>The one scene in which every level and every online battle is fought.</summary>
internal static class BattleScene
{
    /// <summary>Shows the player's gate, and the ground before it where the army forms up.</summary>
    private const float FirstViewX = 28;

    public static void Build(Scene scene, Services services)
    {
        var session = services.Session;
        var friend = FriendSetup.Load(services.Saves);
        var enemy = session.CampaignLevel is { } level ? EnemySetup.ForLevel(level) : EnemySetup.Online(scene.Random);

        scene.Camera.Position = new Vector2(FirstViewX, MoveCamera.Height);
        Landscapes.Build(scene, session);
        OreDeposits.Build(scene);

        var field = BattleCore.Build(scene, friend, enemy, _ => new Sprite(Sprite.Solid));
        var troops = TroopCommand.Build(field);
        DiggerCommand.Build(field);
        RangedCommand.Build(field, troops);

        scene.AddMusic(session);
        field.Owner.Add(new ExplosionSound(scene.AddSound(Sounds.Explosion), field.Friend.Castle, field.Enemy.Castle));
        field.Owner.Add(new MoveCamera(field, null));
    }
}

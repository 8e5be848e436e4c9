using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Looks;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>Shows the item that a tier brings or, for a stat without one, the stat's icon.</summary>
internal sealed class StatPicture(SceneObject frame)
{
    private static readonly Pose Icon = new(Vector2.Zero, Scale: 1.4f);

    /// <summary>An item's pivot is where a soldier holds it, so each needs placing by its own middle.</summary>
    private static readonly Dictionary<Gear, Pose> Poses = new()
    {
        [Gear.Sword] = new(new(7, 0), Scale: 4.3f, Tilt: 42),
        [Gear.Spear] = new(new(2.5f, 0), Scale: 2.4f, Tilt: 42),
        [Gear.Pickaxe] = new(new(7.5f, 0), Scale: 3.6f, Tilt: 45),
        [Gear.Cannon] = new(new(1, 0.7f), Scale: 3.4f, Tilt: 20),
        [Gear.Helmet] = new(new(-0.5f, 10.5f), Scale: 4.2f),
        [Gear.Headset] = new(new(0, 10.8f), Scale: 4),
        [Gear.Shield] = new(new(0, -0.7f), Scale: 4.5f),
        [Gear.Quiver] = new(new(0, 1.3f), Scale: 4.1f, Tilt: -25),
        [Gear.Bag] = new(new(-5, -5.2f), Scale: 5),
        [Gear.Wheel] = new(Vector2.Zero, Scale: 4.2f),
    };

    private readonly Sprite sprite = frame.AddChild("Pose").AddPicture(StatBar.IconOf(Stat.CastleHealth));

    public void Show(Stat stat, int tier)
    {
        var (art, pose) = stat.Gear is { } gear
            ? (ArtNames.Gear(gear, stat.LookOf(tier)), Poses[gear])
            : (StatBar.IconOf(stat), Icon);
        sprite.Art = art;
        sprite.Owner.LocalPosition = -pose.Middle;
        sprite.Owner.Parent!.Scaled(pose.Scale).LocalRotation = pose.Tilt;
    }

    private sealed record Pose(Vector2 Middle, float Scale, float Tilt = 0);
}

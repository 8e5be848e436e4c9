/*
 * Builds the remains of a castle in the plan's coordinates and sets them burning. Each fire is a
 * scaled object with smoke puffs that play looping clips and a swaying flame. The clips are made
 * once and shared by every fire, so the fires smoke in step.
 */
using Korvu.Game.Content.Widgets;

namespace Korvu.Game.Content.Scenery.Castles;

/// <summary>What is left of a fallen castle. A timber gallery still carries the front wall's archers.</summary>
internal static class CastleRuin
{
    private const float SmokeRound = 2.4f;
    private const int PuffsPerFire = 3;

    private static readonly Rgba Soot = Rgba.Hex(0x6d6678);

    private static readonly (Vector2 Place, float Scale, int Order)[] Fires =
    [
        (CastleArt.Keep + new Vector2(-0.3f, 0.6f), 1.5f, SceneryOrders.Keep),
        (CastleArt.Keep + new Vector2(2.5f, 0.7f), 1, SceneryOrders.Keep),
        (CastleArt.Watchtower + new Vector2(0.3f, 0.9f), 1.2f, SceneryOrders.Yard),
        (new(-1.7f, -2.7f), 0.8f, SceneryOrders.WallFace),
    ];

    private static readonly Clip[] Rising = [.. Enumerable.Range(0, PuffsPerFire).Select(Rise)];

    public static SceneObject Build(SceneObject plan, Livery livery)
    {
        var ruin = plan.AddChild("Ruin");
        livery.AddStone(ruin, "keep-ruin", SceneryOrders.Keep, CastleArt.Keep);
        // Shares its order with the back wall, which CastleArt builds earlier, so the breach is
        // drawn over it.
        livery.AddStone(ruin, "breach", SceneryOrders.Yard, new(CastleArt.Keep.X, -0.1f));
        livery.AddStone(ruin, "watchtower-ruin", SceneryOrders.Yard, CastleArt.Watchtower);
        livery.AddStone(ruin, "wall-ruin", SceneryOrders.WallWalk);
        foreach (var (place, scale, order) in Fires)
        {
            var fire = ruin.AddChild("Fire", place).Scaled(scale);
            // The smoke is added before the flame, since art of one order is drawn as it was
            // built.
            foreach (var rise in Rising)
            {
                fire.AddArt("castles/dust", order).Playing(rise).Require<Sprite>().Tint = Soot;
            }

            fire.AddArt("castles/flame", order)
                .Sway(Channel.ScaleY, 0.88f, 1.12f, seconds: 0.3f)
                .Sway(Channel.Rotation, -5, 5, seconds: 0.5f * scale);
        }

        return ruin;
    }

    /// <summary>One puff's way up; the puffs of a fire follow each other evenly.</summary>
    private static Clip Rise(int puff)
    {
        // Runs from 0 to 1 and wraps. At 1.2 seconds puff 2 is at 0.5 + 0.67, so 0.17 of the way
        // up. The cast matters: in whole numbers puff / PuffsPerFire is 0, and the puffs would
        // rise as one. The clip lasts exactly one round, so it loops without a jump.
        float Age(float time) => (time / SmokeRound + (float)puff / PuffsPerFire) % 1;
        return new ClipBuilder("rise", SmokeRound, loops: true)
            .Track(ClipBuilder.Self, Channel.X, time => -0.5f * Easing.In(Age(time)))
            .Track(ClipBuilder.Self, Channel.Y, time => 0.6f + 1.7f * Age(time))
            .Track(ClipBuilder.Self, Channel.Scale, time => 0.2f + 0.5f * Age(time))
            .Track(ClipBuilder.Self, Channel.Opacity, time => 0.8f * (1 - Easing.In(Age(time))))
            .Build();
    }
}

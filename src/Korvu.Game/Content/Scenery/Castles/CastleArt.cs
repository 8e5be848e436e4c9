using Korvu.Game.Core.Combat;
using Korvu.Game.Core.Looks;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Units;

namespace Korvu.Game.Content.Scenery.Castles;

/// <summary>
/// The castles as they are seen. One plan serves both: it is laid out for the player's, from the point where the
/// gate line meets the back lane, and the enemy's is its mirror image.
/// </summary>
internal static class CastleArt
{
    public static readonly Vector2 Watchtower = new(3.2f, 0.6f);
    public static readonly Vector2 WatchtowerTop = new(3.2f, 3.5f);
    public static readonly Vector2 Keep = new(-6.4f, 2.2f);
    public static readonly Vector2 KeepRoof = Keep + new Vector2(0, 1.7f);
    public static readonly Vector2 InnerSpire = Keep + new Vector2(-2.7f, 2);
    public static readonly Vector2 OuterSpire = Keep + new Vector2(2.7f, 2);

    /// <summary>The enemy's wall archers and formations mirror the player's about half of this x.</summary>
    private const float Span = 106.3f;

    private const float WallLength = 6;
    private const float BannerY = 1.55f;

    private static readonly string[] Reinforcements = ["timber", "iron", "gold"];

    /// <summary>Builds a side's castle below a root that stands at the world's origin.</summary>
    public static CastleParts Build(SceneObject root, Side side, Country? flag)
    {
        var livery = (side.IsFriend ? Livery.Blue : Livery.Red) with { Country = flag };
        var plan = root.AddChild("Plan", new(side.IsFriend ? Side.Friend.GateX : Span - Side.Friend.GateX, 0));
        plan.LocalScale = new Vector2(side.Forward, 1);

        AddYard(plan, livery);
        var standing = plan.AddChild("Standing");
        AddKeep(standing, livery);
        AddFront(standing, livery);
        AddReinforcements(standing, "castles/reinforcement-", SceneryOrders.WallFace);
        return new CastleParts(
            CastleGate.Build(standing), standing, CastleRuin.Build(plan, livery), CastleDebris.Build(plan, livery));
    }

    /// <summary>
    /// Builds the player's castle for display, seen from the front, in the units of the screen: 360 wide and 340
    /// high, standing on its object. Its reinforcements are off, and named as in the battle.
    /// </summary>
    public static SceneObject BuildModel(SceneObject parent, Country? flag)
    {
        var model = parent.AddChild("CastleModel");
        var plan = model.AddChild("Plan").Scaled(1 / SceneryParts.Pixel);
        plan.AddArt("castles/model/castle", order: 0);
        AddReinforcements(plan, "castles/model/", order: 0);
        (Livery.Blue with { Country = flag }).AddFlag(plan, order: 0, new(0, 3.66f));
        return model;
    }

    /// <summary>What is still there after the fall, the archers' way along the back wall above all.</summary>
    private static void AddYard(SceneObject plan, Livery livery)
    {
        plan.AddArt("castles/courtyard", SceneryOrders.Yard);
        plan.AddArt("castles/wall-shadow", SceneryOrders.Yard);
        for (var section = 0; section < 4; section++)
        {
            livery.AddStone(plan, "back-wall", SceneryOrders.Yard, new(-0.7f - section * WallLength, -0.1f));
        }

        for (var section = 0; section < 3; section++)
        {
            livery.AddStone(plan, "near-wall", SceneryOrders.WallWalk, new(-9 - section * WallLength, -4.8f));
        }

        foreach (var x in (float[])[-13.4f, -18.4f])
        {
            livery.AddStone(plan, "turret", SceneryOrders.Keep, new(x, Keep.Y));
            plan.AddArt(livery.Art("spire"), SceneryOrders.Keep, new(x, Keep.Y + 1.4f));
            plan.AddArt(livery.Art("banner"), SceneryOrders.Yard, new(x, BannerY));
        }

        plan.AddArt("castles/weapon-rack", SceneryOrders.Yard, new(-11.1f, -0.35f));
        plan.AddArt("castles/stores", SceneryOrders.Yard, new(-16.6f, -0.35f));
    }

    private static void AddKeep(SceneObject standing, Livery livery)
    {
        livery.AddStone(standing, "keep", SceneryOrders.Keep, Keep);
        standing.AddArt(livery.Art("roof"), SceneryOrders.Keep, KeepRoof);
        standing.AddArt(livery.Art("spire"), SceneryOrders.Keep, InnerSpire);
        standing.AddArt(livery.Art("spire"), SceneryOrders.Keep, OuterSpire);
        standing.AddArt(livery.Art("banner"), SceneryOrders.Yard, new(Keep.X, BannerY));
    }

    private static void AddFront(SceneObject standing, Livery livery)
    {
        livery.AddStone(standing, "watchtower", SceneryOrders.Yard, Watchtower);
        livery.AddStone(standing, "watchtower-top", SceneryOrders.Yard, WatchtowerTop);
        livery.AddFlag(standing, SceneryOrders.Yard, WatchtowerTop);
        livery.AddStone(standing, "wall-walk", SceneryOrders.WallWalk);
        livery.AddStone(standing, "wall-face", SceneryOrders.WallFace);
    }

    private static void AddReinforcements(SceneObject castle, string artPrefix, int order)
    {
        foreach (var (index, material) in Reinforcements.Index())
        {
            var stage = castle.AddChild(ChangeSprite.ReinforcementName(index + 1));
            stage.Add(new Sprite(artPrefix + material) { Order = order });
            stage.Active = false;
        }
    }
}

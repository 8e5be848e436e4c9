using Korvu.Game.Units;

namespace Korvu.Game.Content.Figures;

/// <summary>
/// The twelve body parts that arrows stick in. They are thinner than the pictures, and the arms' stay beside the
/// chest however far a hand reaches: an arrow must touch the unit's own collider first, or it sticks without hurting.
/// </summary>
internal static class PartColliders
{
    private static readonly (string Part, string Joint, Vector2 Center, Vector2 Size)[] Parts =
    [
        (Skeleton.Body, Skeleton.Spine, new(0, 5.5f), new(4, 11)),
        (Skeleton.Head, Skeleton.Head, new(-0.5f, 5.5f), new(4, 9)),
        .. Arm(Skeleton.LeftArm),
        .. Arm(Skeleton.RightArm),
        .. Leg(Skeleton.LeftLeg),
        .. Leg(Skeleton.RightLeg),
    ];

    public static void Add(SceneObject rig, UnitKind kind)
    {
        foreach (var (part, joint, center, size) in Parts)
        {
            var holder = rig.Find(joint).AddChild($"{part}Collider");
            holder.Tag = kind.PartTag(part);
            holder.Layer = kind.Side.PartLayer;
            holder.Add(Collider.Box(size, center));
        }
    }

    private static (string, string, Vector2, Vector2)[] Arm(Limb arm) =>
    [
        (arm.Upper, Skeleton.Spine, new(arm.Socket.X, 7), new(1, 4)),
        (arm.Lower, Skeleton.Spine, new(arm.Socket.X, 3), new(1, 4)),
    ];

    private static (string, string, Vector2, Vector2)[] Leg(Limb leg) =>
    [
        (leg.Upper, leg.Upper, new(0, -2.5f), new(1, 5)),
        (leg.Lower, leg.Lower, new(0, -2.5f), new(1, 5)),
        (leg.End, leg.End, new(0, 0), new(1, 1)),
    ];
}

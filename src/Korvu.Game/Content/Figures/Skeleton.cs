namespace Korvu.Game.Content.Figures;

/// <summary>
/// The joints that every soldier shares, in figure units: a soldier is about 38 tall, stands on the origin and faces
/// +x, which turns his right side to the viewer.
/// </summary>
internal static class Skeleton
{
    /// <summary>Holds the whole figure. Clips mirror and fade this, since the root belongs to the battle.</summary>
    public const string Rig = "Rig";

    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Plume = "Plume";
    public const string Shadow = "Shadow";

    /// <summary>How high the ankle is while the sole is on the ground.</summary>
    public const float AnkleHeight = 2;

    /// <summary>Where the head sits on the spine.</summary>
    public static readonly Vector2 Neck = new(0.2f, 11);

    public static readonly Limb RightArm = new("RightArm", "Hand", new(-2.6f, 9.2f), 5.2f, 5.2f, Bend: -1);
    public static readonly Limb LeftArm = new("LeftArm", "Hand", new(2.6f, 9.2f), 5.2f, 5.2f, Bend: -1);
    public static readonly Limb RightLeg = new("RightLeg", "FootStep", new(-1.2f, 0), 6, 5.6f, Bend: 1);
    public static readonly Limb LeftLeg = new("LeftLeg", "FootStep", new(1.2f, 0), 6, 5.6f, Bend: 1);

    /// <summary>All that bends.</summary>
    public static readonly string[] Joints =
    [
        Hips, Spine, Head,
        .. new[] { RightArm, LeftArm, RightLeg, LeftLeg }
            .SelectMany(limb => new[] { limb.Upper, limb.Lower, limb.End }),
    ];
}

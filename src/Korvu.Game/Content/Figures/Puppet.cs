/*
 * Puts a soldier together as a tree of joints with sprites on them. The constructor builds the
 * body, then callers hang gear on the exposed joints, and ToFigure hands over the sprites of
 * tiered items. Part names matter beyond this class: clips find their targets by them and
 * PartOrders looks up the drawing order. Among parts of equal order the sequence of calls decides
 * what covers what.
 */
using Korvu.Game.Core.Looks;
using Korvu.Game.Units;

namespace Korvu.Game.Content.Figures;

/// <summary>A soldier's jointed body while it is put together. Parts of one order are drawn as added.</summary>
internal sealed class Puppet
{
    /// <summary>An order below that of every body part.</summary>
    public const int Behind = SortingOrders.Outside - 1;

    /// <summary>
    /// Filled by AddGear alone; Add throws if the same item is added twice to one puppet.
    /// </summary>
    private readonly Dictionary<Gear, Sprite> gear = [];
    private readonly UnitKind kind;
    private readonly Costume costume;

    public Puppet(SceneObject root, UnitKind kind, Costume costume)
    {
        (this.kind, this.costume) = (kind, costume);
        // Limbs go on from far to near, left arm, body, head, right arm, because equal orders are
        // drawn as added. The shadow hangs from the rig, so it doesn't rise or sink with the hips.
        Rig = root.AddChild(Skeleton.Rig);
        AddPart(Rig, Skeleton.Shadow, "units/effects/shadow", order: Behind);

        var hips = Rig.AddChild(Skeleton.Hips);
        AddLeg(hips, Skeleton.LeftLeg);
        AddLeg(hips, Skeleton.RightLeg);

        // Must be set before the arms and head, which attach to it. The legs hang from the hips
        // instead, so leaning the trunk doesn't turn them.
        Spine = hips.AddChild(Skeleton.Spine);
        LeftHand = AddArm(Skeleton.LeftArm);
        AddPart(Spine, Skeleton.Body, SideArt($"{costume.Name}-body"));
        Head = AddHead();
        RightHand = AddArm(Skeleton.RightArm);
    }

    public Side Side => kind.Side;

    public SceneObject Rig { get; }

    public SceneObject Spine { get; }

    public SceneObject Head { get; }

    public SceneObject LeftHand { get; }

    public SceneObject RightHand { get; }

    /// <summary>Lays a second picture over a part.</summary>
    public static SceneObject Overlay(SceneObject part, string name, string art, Vector2 at = default)
    {
        var overlay = part.AddChild(name, at);
        // Copies the order once, so the part needs its sprite beforehand. Being added later puts
        // the overlay on top.
        overlay.Add(new Sprite(art) { Order = part.Require<Sprite>().Order });
        return overlay;
    }

    /// <summary>A picture in this side's colours.</summary>
    public string SideArt(string name) => ArtNames.UnitPart(Side, name);

    public int OrderOf(string part) => PartOrders.Of(kind.Type, part);

    public SceneObject AddPart(SceneObject joint, string name, string art, Vector2 at = default, int? order = null)
    {
        var part = joint.AddChild(name, at);
        part.Add(new Sprite(art) { Order = order ?? OrderOf(name) });
        return part;
    }

    /// <summary>Adds an item that comes in tiers, in its plainest.</summary>
    public SceneObject AddGear(SceneObject joint, string name, Gear item, Vector2 at = default)
    {
        var part = AddPart(joint, name, ArtNames.Gear(item, Tier.Plain), at);
        gear.Add(item, part.Require<Sprite>());
        return part;
    }

    public Figure ToFigure() => new(gear, ArtNames.Gear);

    /// <summary>
    /// For example, an armoured costume's thigh is units/limbs/thigh-steel.
    /// </summary>
    private string LimbArt(string name) => $"units/limbs/{name}-{(costume.Armoured ? "steel" : "cloth")}";

    private void AddLeg(SceneObject hips, Limb leg) =>
        AddLimb(hips, leg, LimbArt("thigh"), LimbArt("shin"))
            .Add(new Sprite(LimbArt("foot")) { Order = OrderOf(leg.End) });

    private SceneObject AddArm(Limb arm) =>
        AddLimb(Spine, arm, costume.Armoured ? LimbArt("upper-arm") : SideArt("sleeve"), LimbArt("forearm"));

    /// <summary>
    /// Each piece hangs from the end of the one before, so turning the upper carries the rest
    /// along. The returned end joint has no picture: AddLeg gives it a foot, and an arm's serves as
    /// the hand that holds gear.
    /// </summary>
    private SceneObject AddLimb(SceneObject joint, Limb limb, string upperArt, string lowerArt)
    {
        var upper = AddPart(joint, limb.Upper, upperArt, limb.Socket);
        var lower = AddPart(upper, limb.Lower, lowerArt, new Vector2(0, -limb.UpperLength));
        return lower.AddChild(limb.End, new Vector2(0, -limb.LowerLength));
    }

    private SceneObject AddHead()
    {
        var head = AddPart(Spine, Skeleton.Head, SideArt($"{costume.Name}-head"), Skeleton.Neck);
        if (costume.Plume is { } place)
        {
            // One below the head, since at an equal order the plume, added later, would cover it.
            // A spearman's head has lift 2, so his plume gets 1.
            AddPart(head, Skeleton.Plume, SideArt($"{costume.Name}-plume"), place, OrderOf(Skeleton.Head) - 1);
        }

        // Every face is laid on the head under its enum name, and the clips switch on the one the
        // pose asks for. A foe's calm face keeps the name Calm and only its picture is the scowl,
        // so the same tracks work for both sides.
        foreach (var face in Enum.GetValues<Expression>())
        {
            var scowls = face == Expression.Calm && !Side.IsFriend;
            Overlay(head, face.ToString(), $"units/faces/{(scowls ? "scowl" : face.ToString().ToLowerInvariant())}");
        }

        return head;
    }
}

/*
 * Hangs pictures and empty marker objects on a puppet's joints, with one public method for each
 * soldier type. Costume holds these methods as delegates, and FigureBuilder calls the chosen one
 * once the puppet exists, before it adds colliders and the clip player. The names given to objects
 * are shared with the motion classes, whose tracks move or switch the objects by name, so a name
 * has to agree on both sides. Things parented to a hand, the head or the spine follow that joint,
 * while those on the rig do not.
 */
using Korvu.Game.Core.Looks;
using Korvu.Game.Units.Common.Shooting;
using Korvu.Game.Units.Diggers;

namespace Korvu.Game.Content.Figures;

/// <summary>What each type of soldier carries. Weapons are drawn pointing along +x from their grip.</summary>
internal static class Equipment
{
    /// <summary>The arrow's picture is made for flight, in world units.</summary>
    private const float ArrowScale = 20;

    /// <summary>
    /// The length at figure scale, 0.9 * 20 = 18, so it has to change together with the scale given
    /// to the shaft.
    /// </summary>
    private const float ArrowLength = 0.9f * ArrowScale;

    public static void Knight(Puppet puppet)
    {
        puppet.AddPart(puppet.Spine, Props.Cape, puppet.SideArt("cape"), new(-2.4f, 10.4f), Puppet.Behind);
        AddStreak(puppet);
        // The attack point is a child of the sword, 16 units along the blade from the grip, so it
        // sweeps with each cut.
        puppet.AddGear(puppet.RightHand, Props.Sword, Gear.Sword).AddChild(Props.AttackPoint, new(16, 0));
    }

    public static void Spearman(Puppet puppet)
    {
        puppet.AddGear(puppet.Head, Props.Helmet, Gear.Helmet);
        puppet.AddGear(puppet.RightHand, Props.Spear, Gear.Spear).AddChild(Props.AttackPoint, new(22.5f, 0));
        AddFist(puppet, over: Props.Spear);
        var shield = puppet.AddGear(puppet.LeftHand, Props.Shield, Gear.Shield);
        Puppet.Overlay(shield, "Crest", puppet.SideArt("shield-crest"));
    }

    public static void Archer(Puppet puppet) => AddArchery(puppet, launchPoint: new(10.5f, 28.9f));

    public static void CastleArcher(Puppet puppet)
    {
        puppet.AddGear(puppet.Head, Props.Headset, Gear.Headset);
        AddArchery(puppet, launchPoint: new(7.5f, 35));
    }

    public static void Digger(Puppet puppet)
    {
        puppet.AddGear(puppet.Spine, Props.Bag, Gear.Bag, new(-2.6f, 10.6f));
        AddStreak(puppet);
        puppet.AddGear(puppet.RightHand, Props.Pickaxe, Gear.Pickaxe);
        AddFist(puppet, over: Props.Pickaxe);
        // An empty object that DiggerMotions switches on at the stroke's impact; it needs no
        // picture.
        puppet.Rig.AddChild(AddingMoneyByDiggers.TriggerName);
    }

    public static void Striker(Puppet puppet)
    {
        Puppet.Overlay(puppet.Head, "Moustache", puppet.SideArt("striker-moustache"));
        // The order is looked up by name, so the fist can be added before the wheel itself is.
        AddFist(puppet, over: Props.Wheel);

        // Cart parts are placed from the axle: the shadow drops to (5, 0) on the ground and the
        // cannon sits at (6.5, 21.1).
        var axle = new Vector2(5, 8.5f);
        var cart = puppet.Rig.AddChild(Props.Cart);
        puppet.AddPart(cart, "CartShadow", "units/effects/shadow", axle with { Y = 0 }, Puppet.Behind);
        var cannon = puppet.AddGear(cart, Props.Cannon, Gear.Cannon, axle + new Vector2(1.5f, 12.6f));
        Puppet.Overlay(cannon, Props.Flash, "units/effects/flash", new(12.4f, 0));
        puppet.AddPart(cart, "Carriage", puppet.SideArt("carriage"), axle, puppet.OrderOf(Props.Cannon));
        puppet.AddGear(cart, Props.Wheel, Gear.Wheel, axle);

        // The muzzle is a child of the rig, not of the cannon, so turning or moving the cannon
        // leaves it where it is.
        puppet.Rig.AddChild(Weapon.CannonMuzzle, new(11.1f, 26.7f));
        puppet.Rig.AddChild(Weapon.ShellTrigger);
    }

    /// <param name="launchPoint">Where arrows start from. It holds still, so that no pose can spoil the aim.</param>
    private static void AddArchery(Puppet puppet, Vector2 launchPoint)
    {
        puppet.AddGear(puppet.Spine, Props.Quiver, Gear.Quiver, new(-7, 5)).LocalRotation = 26;
        puppet.AddPart(puppet.LeftHand, Props.Bow, "gear/bow");
        foreach (var half in (string[])[Props.UpperString, Props.LowerString])
        {
            // Each half is a separate part under its own name because ArcherMotions turns and
            // stretches the two towards opposite ends of the bow.
            puppet.AddPart(puppet.LeftHand, half, "gear/bowstring", order: puppet.OrderOf(Weapon.Arrow) + 1);
        }

        // The nock hangs on the rig because its motion mixes both hands: ArcherMotions places it
        // at the right hand but turns it with the left grip.
        var nock = puppet.Rig.AddChild(Weapon.Arrow);
        var art = ArtNames.Arrow(puppet.Side);
        puppet.AddPart(nock, "Shaft", art, new(ArrowLength, 0), puppet.OrderOf(Weapon.Arrow)).Scaled(ArrowScale);
        puppet.Rig.AddChild(Weapon.BowMuzzle, launchPoint);
        puppet.Rig.AddChild(Weapon.ArrowTrigger);
    }

    private static void AddStreak(Puppet puppet) =>
        puppet.AddPart(puppet.RightHand, Props.Streak, "units/effects/swoosh");

    /// <summary>Closes the right hand round something that is drawn over the arm.</summary>
    private static void AddFist(Puppet puppet, string over) =>
        puppet.AddPart(puppet.RightHand, "Fist", "units/limbs/fist", order: puppet.OrderOf(over));
}

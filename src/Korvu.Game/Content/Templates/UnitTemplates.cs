using Korvu.Game.Content.Figures;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Combat;
using Korvu.Game.Core.Economy;
using Korvu.Game.Core.Looks;
using Korvu.Game.Frame.Setup;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Shooting;
using Korvu.Game.Units.Diggers;

namespace Korvu.Game.Content.Templates;

/// <summary>What each kind of unit is made of in one battle.</summary>
internal sealed class UnitTemplates(ArmySetup friend, ArmySetup enemy, DamagePopups popups, TotalMoney gold)
{
    /// <summary>How far from its feet a unit can be hit or drawn, lying or standing, in world units.</summary>
    private const float Reach = 2.5f;

    /// <summary>How far to either side a unit can be hit while it is on its feet.</summary>
    private const float StandingReach = 0.5f;

    /// <summary>In a unit's own units, which are 0.045 of the world's: 0.8 wide, from -0.1 up to 1.8.</summary>
    private static readonly Vector2[] RootOutline = [new(-9, -2.3f), new(9, -2.3f), new(9, 40), new(-9, 40)];

    private static readonly Vector2 HealthBarPlace = new(0, 45);
    private static readonly Vector2 HealthBarSize = new(15, 2);
    private static readonly Rgba FriendHealth = Rgba.Hex(0x6fe04a);
    private static readonly Rgba EnemyHealth = Rgba.Hex(0xff5a45);

    public Template<Unit> For(UnitKind kind) => new(kind.ToString(), root => Build(root, kind));

    private static UnitHealth AddHealth(SceneObject root, Side side, float maxHealth)
    {
        var bar = root.AddChild("HealthBar", HealthBarPlace);
        bar.Add(Strip(HealthBarSize + new Vector2(1.2f), Palette.Outline));
        var fill = bar.Add(Strip(HealthBarSize, side.IsFriend ? FriendHealth : EnemyHealth));
        var health = root.Add(new UnitHealth(maxHealth, fill));

        // Full bars say nothing, and over a whole army they hide it.
        bar.Active = false;
        health.Hurt += () => bar.Active = !health.PlayDeathOnce;
        return health;
    }

    /// <summary>Comes before the figure, so that its body parts find their group.</summary>
    private static void AddColliders(SceneObject root, Side side, UnitHealth health)
    {
        root.Layer = side.BodyLayer;
        var parts = root.Add(new ColliderGroup(side.PartLayer, StandingReach));
        var body = root.Add(new ColliderGroup(side.BodyLayer, StandingReach));
        root.Add(new Collider(RootOutline));

        // Arrows still stick in the fallen, but no weapon need look at them again.
        health.Dying += () => parts.Widen(Reach);
        health.Dying += body.Remove;
    }

    private static Sprite Strip(Vector2 size, Rgba color) =>
        new(Sprite.Solid) { Size = size, Tint = color, Order = SortingOrders.HealthBar, Ungrouped = true };

    private Unit Build(SceneObject root, UnitKind kind)
    {
        var (side, type) = (kind.Side, kind.Type);
        var army = side.IsFriend ? friend : enemy;
        var setup = army.Units[type];
        var onWall = type == UnitType.CastleArcher;

        root.Scaled(ChangingScale.BaseScale(type)).Add(new ChangingScale(type));
        root.Add(new SortingGroup(Reach) { Order = onWall ? SortingOrders.CastleArchers : SortingOrders.Inside });
        var health = onWall ? null : AddHealth(root, side, setup.Health);
        if (health is not null)
        {
            AddColliders(root, side, health);
        }

        var figure = FigureBuilder.Build(root, kind);
        var clips = root.Require<ClipPlayer>();
        root.Add(new Crossfade(clips, Array.ConvertAll(Skeleton.Joints, root.Find), seconds: 0.12f));
        root.Add(new ChangeSprite(side, () => figure.Wear(setup.Outfit)));
        if (type is UnitType.Knight or UnitType.Spearman)
        {
            var targets = side.IsFriend ? Targets.Enemies : Targets.Friends;
            root.Add(new MeleeHitPoint(root.Find(Props.AttackPoint), setup.Damage, targets, popups));
        }

        if (type is UnitType.Archer or UnitType.CastleArcher or UnitType.Striker)
        {
            root.Add(type == UnitType.Striker ? Weapon.Cannon(root) : Weapon.Bow(root));
        }

        var unit = root.Add(new Unit(kind, clips, health));
        if (type == UnitType.Digger)
        {
            root.Add(new AddingMoneyByDiggers(unit, army.MoneyToAddPerDig, gold));
        }

        return unit;
    }
}

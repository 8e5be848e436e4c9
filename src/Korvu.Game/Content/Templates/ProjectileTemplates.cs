using Korvu.Game.Core;
using Korvu.Game.Core.Combat;
using Korvu.Game.Core.Looks;
using Korvu.Game.Units;

namespace Korvu.Game.Content.Templates;

/// <summary>What each kind of shooter fires in one battle. Each has its own damage, and so its own template.</summary>
internal static class ProjectileTemplates
{
    /// <summary>How far a trail or a burst reaches from its projectile.</summary>
    private const float Reach = 5;

    private const string Blast = "projectiles/blast";
    private const string Smoke = "projectiles/smoke";
    private const string Spark = "projectiles/spark";

    /// <summary>Back to front: smoke that lingers and rises, small bursts, the main one, and sparks.</summary>
    private static readonly ParticleBurst[] Explosion =
    [
        new(Smoke, Count: 8, Seconds: 0.85f, Speed: 2.1f)
        {
            Tint = Rgba.Hex(0xb5aeb8).WithAlpha(0.45f), StartScale = 0.4f, EndScale = 0.95f, Gravity = -3.5f,
        },
        new(Blast, Count: 3, Seconds: 0.34f, Speed: 3.4f) { StartScale = 0.25f, EndScale = 0.5f },
        new(Blast, Count: 1, Seconds: 0.28f, Speed: 0) { StartScale = 0.45f, EndScale = 1 },
        new(Spark, Count: 10, Seconds: 0.55f, Speed: 7.5f)
        {
            Tint = Rgba.Hex(0xfff0a0), StartScale = 0.42f, EndScale = 0.16f, Gravity = 7,
        },
    ];

    public static Template<Projectile> For(UnitKind shooter, Battlefield battle)
    {
        var ammunition = Ammunition.Of(shooter);
        var damage = battle[shooter.Side].Setup.Units[shooter.Type].Damage;
        var isShell = ammunition == Ammunition.Shell;
        var art = isShell ? "projectiles/shell" : ArtNames.Arrow(shooter.Side);
        return new(isShell ? "Shell" : "Arrow", root =>
        {
            // An arrow that sticks in a soldier is drawn as a piece of him instead, behind his parts.
            root.Add(new SortingGroup(Reach) { Order = SortingOrders.Projectiles });
            var look = isShell ? root.AddChild("Ball") : root;
            look.Add(new Trail(Rgba.White.WithAlpha(isShell ? 0.4f : 0.6f)) { StartWidth = isShell ? 0.24f : 0.06f });

            // A wall archer shoots steeply down, and an arrow held by its tip would start out above his hat.
            var ahead = shooter.Type == UnitType.CastleArcher ? 0.7f : 0;
            look.AddChild("Picture", new(ahead, 0)).Add(new Sprite(art));

            var projectile = root.Add(new Projectile(ammunition, damage, root.Add(BodyOf(shooter.Type)), battle.Popups)
            {
                Explosion = isShell ? root.AddChild("explosion").Add(new ParticleEffect(Explosion)) : null,
            });
            if (isShell)
            {
                projectile.Hit += () => look.Active = false;
            }

            return projectile;
        });
    }

    /// <summary>
    /// A foot archer's arrow leaves at 28 units a second, too slow to skip over a body in one step. The aimed shots
    /// are as heavy as it takes to reach their target in half a second, and light on gravity so as not to fall short.
    /// </summary>
    private static RigidBody BodyOf(UnitType shooter) => shooter switch
    {
        UnitType.Archer => new RigidBody(mass: 1.25f),
        UnitType.CastleArcher => new RigidBody(mass: 1.667f, gravityScale: 0.25f),
        _ => new RigidBody(mass: 8.333f, gravityScale: 0.25f),
    };
}

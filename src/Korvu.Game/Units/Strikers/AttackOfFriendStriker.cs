/*
 * Gives the base shooter the cannon's aim and decides, slot by slot, when a striker may fire
 * without a target and when it starts its attack clip; both decisions use the same exact test for
 * standing on its post.
 */
using Korvu.Game.Core;
using Korvu.Game.Core.Combat;
using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Shooting;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Strikers;

/// <summary>The strikers' cannon fire: at a target in range, or from their posts at whatever is nearest.</summary>
public sealed class AttackOfFriendStriker(Battlefield battle, Troop troop, Template<Projectile> shell)
    : AimedShooter(battle, troop.Kind, troop.Sensing, Cannon, shell)
{
    private static readonly Aim Cannon = new(SpawnOffset: new(0.3f, 0.3f), LaunchForce: 1000);

    protected override bool ShootsBlind(int slot, Unit unit) => IsOnPost(slot, unit);

    protected override void Shoot(int slot, Unit unit)
    {
        // On its post a striker needs no target in range, but behind RearmostFightX, 21 for this
        // side, it holds fire.
        var engaged = Sensing.InRange(slot) || IsOnPost(slot, unit);
        if (engaged && troop.Side.MayEngageAt(unit.Position.X) && !DefendInsideActiveCheck)
        {
            unit.Play(Kind.Clips.Attack.Right);
        }
    }

    private bool IsOnPost(int slot, Unit unit) => unit.Position.IsAt(troop.Posts[slot]);
}

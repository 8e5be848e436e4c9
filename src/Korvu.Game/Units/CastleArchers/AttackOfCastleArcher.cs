using Korvu.Game.Core;
using Korvu.Game.Core.Combat;
using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Shooting;

namespace Korvu.Game.Units.CastleArchers;

/// <summary>Castle archers shoot either way, but only from their wall spots while defending inside.</summary>
public sealed class AttackOfCastleArcher(
    Battlefield battle, Battlements battlements, Sensing sensing, Template<Projectile> arrow)
    : AimedShooter(battle, battlements.Archers, sensing, WallBow, arrow)
{
    private static readonly Aim WallBow = new(SpawnOffset: new(0.3f, 0.05f), LaunchForce: 200);

    private readonly ClipPlayer?[] anim = new ClipPlayer?[Battlements.Slots];

    protected override void Shoot(int slot, Unit unit)
    {
        anim[slot] ??= ListenToClips(slot, unit);
        var mansTheWall = DefendInsideActiveCheck && battlements.IsWallSpot(slot, unit.Position);
        if (mansTheWall && Sensing.Nearest(slot) is { } target)
        {
            unit.Play(Kind.Clips.Attack.Toward(target.Position.X - unit.Position.X));
        }
    }

    /// <summary>
    /// His attack and run clips end with an event on which the archer forgets his target. Without it he would never
    /// rest once the last opponent is gone. Castle archers never die, and so keep their slots.
    /// </summary>
    private ClipPlayer ListenToClips(int slot, Unit unit)
    {
        var clips = unit.Owner.Require<ClipPlayer>();
        clips.EventRaised += _ => MakingCheckerZero(slot);
        return clips;
    }
}

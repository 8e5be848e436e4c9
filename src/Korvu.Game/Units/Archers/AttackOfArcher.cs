using Korvu.Game.Core;
using Korvu.Game.Core.Combat;
using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Shooting;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Archers;

/// <summary>
/// The shooting of one side's foot archers. They do not aim: every arrow leaves with the same force toward the
/// opposing castle, and an archer slides into his nearest opponent's lane instead.
/// </summary>
public sealed class AttackOfArcher(Battlefield battle, Troop troop, Template<Projectile> arrow)
    : Shooter(battle, troop.Kind, troop.Sensing, Bow.Of(troop.Side).Shots, arrow)
{
    private const float SpeedOfArchers = 3;

    private readonly Bow bow = Bow.Of(troop.Side);

    protected override void Serve(int slot, Unit unit, Launcher launcher)
    {
        if (!Attacks(slot, unit.Position))
        {
            return;
        }

        if (Sensing.InRange(slot) && Sensing.Nearest(slot) is { } nearest)
        {
            unit.StepToward(unit.Position with { Y = nearest.Position.Y }, SpeedOfArchers);
        }

        unit.Play(Kind.Clips.Attack.Toward(Kind.Side.Forward));

        var weapon = unit.Owner.Require<Weapon>();
        launcher.CapturePose(weapon);
        if (weapon.IsReleased && launcher.IsEmpty && launcher.CanInstantiate)
        {
            launcher.Launch(weapon, bow.Heading, bow.Force);
        }
    }

    /// <summary>An archer who stands on his post shoots at the castle under any order.</summary>
    private bool Attacks(int slot, Vector2 position) =>
        (Sensing.InRange(slot) && !DefendInsideActiveCheck && troop.Side.MayEngageAt(position.X))
        || position.IsAt(troop.Posts[slot]);
}

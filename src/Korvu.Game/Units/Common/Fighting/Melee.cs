using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Common.Fighting;

/// <summary>
/// Hand-to-hand fighting. A unit with an opponent in range closes in to its melee spot, an arm's length from that
/// opponent, and swings there or on its attack post. It is the swing that does the damage.
/// </summary>
/// <param name="wall">The front of the unit's own castle, before which its defenders strike the besiegers.</param>
public sealed class Melee(Troop troop, WallFace wall) : Component, IFight
{
    private const float Speed = 3;
    private const float ArmsLength = 1;

    private readonly bool[] movesToNearOpponentToFight = new bool[troop.Rules.Slots];

    public bool OwnsClip(int slot) => troop.Sensing.MinDistance(slot) < ArmsLength;

    public bool IsOnGuard(int slot, Vector2 position) => SpotOf(slot) is { } spot && position.IsAt(spot);

    /// <summary>
    /// Its lane, unless the fight takes it elsewhere from within the castle: nowhere while it closes in on a spot that
    /// lies no further out than the gate line, for pulled to the gate and to the spot at once it would reach neither.
    /// A spot before the wall is reached by the lane all the same, as long as the unit is still in the castle.
    /// </summary>
    public Vector2? WayOut(int slot, Vector2 lane)
    {
        if (!movesToNearOpponentToFight[slot] || SpotOf(slot) is not { } spot)
        {
            return lane;
        }

        var withinGate = troop.Side.BeyondGate(spot.X) <= 0;
        return withinGate && WayTo(spot, troop.InSlots[slot].Position) is not null ? null : lane;
    }

    /// <summary>Whether an opponent who stands there can be struck at all. One who cannot is left alone.</summary>
    public bool CanStrike(Vector2 opponent) => SpotAt(opponent) is not null;

    protected override void Start()
    {
        Repeat(0, 0.1f, AttackAnimationsAndAttacking, StepOrder.Timed.Engagement);
        Repeat(0, 0.1f, PlayAttackAnim, StepOrder.Timed.AttackTrigger);
        EveryStep(Approach, StepOrder.Update.MeleeApproach);
    }

    private Vector2? SpotOf(int slot) => troop.Sensing.Nearest(slot) is { } opponent ? SpotAt(opponent.Position) : null;

    /// <summary>
    /// An arm's length before the opponent, on the side of the unit's own castle, and the same for all who share that
    /// opponent. Where this lies in the wall, or deeper in the castle than a unit takes up a fight, the spot is an arm's
    /// length beyond the opponent instead, and the unit strikes back toward its castle.
    /// </summary>
    private Vector2? SpotAt(Vector2 opponent)
    {
        var side = troop.Side;
        var before = opponent with { X = opponent.X - side.Forward * ArmsLength };
        if (side.MayEngageAt(before.X) && wall.IsOpen(before))
        {
            return before;
        }

        var beyond = opponent with { X = opponent.X + side.Forward * ArmsLength };
        return side.MayEngageAt(beyond.X) && wall.IsOpen(beyond) ? beyond : null;
    }

    /// <summary>
    /// Where a unit heads for its spot: straight there, except for a spot before the wall but within the gate line.
    /// The wall stands between that spot and the castle, so a unit goes out through the gate, along the gate line to
    /// the spot's depth, and then to the spot; and nowhere of its own while it is still in the castle.
    /// </summary>
    private Vector2? WayTo(Vector2 spot, Vector2 from)
    {
        var side = troop.Side;
        if (side.BeyondGate(spot.X) >= 0 || wall.Shelters(spot))
        {
            return spot;
        }

        if (side.BeyondGate(from.X) < 0)
        {
            return wall.Shelters(from) ? null : spot;
        }

        var corner = spot with { X = side.GateX };
        return from.IsAt(corner) ? spot : corner;
    }

    /// <summary>Decides only who closes in: a unit already on its spot swings either way.</summary>
    private void AttackAnimationsAndAttacking()
    {
        var units = troop.InSlots;
        for (var slot = 0; slot < units.Length; slot++)
        {
            movesToNearOpponentToFight[slot] = troop.Sensing.InRange(slot)
                && !troop.DefendInsideActiveCheck
                && troop.Side.MayEngageAt(units[slot].Position.X);
        }
    }

    private void Approach()
    {
        var units = troop.InSlots;
        for (var slot = 0; slot < units.Length; slot++)
        {
            var unit = units[slot];
            if (movesToNearOpponentToFight[slot] && SpotOf(slot) is { } spot && WayTo(spot, unit.Position) is { } way)
            {
                unit.StepToward(way, Speed);
            }
        }
    }

    private void PlayAttackAnim()
    {
        var units = troop.InSlots;
        for (var slot = 0; slot < units.Length; slot++)
        {
            var unit = units[slot];
            if (troop.Sensing.Nearest(slot) is { } opponent && SpotAt(opponent.Position) is { } spot
                && unit.Position.IsAt(spot))
            {
                unit.Play(troop.Kind.Clips.Attack.Toward(opponent.Position.X - spot.X));
            }

            if (unit.Position.IsAt(troop.Posts[slot]))
            {
                unit.Play(troop.Kind.Clips.Attack.Toward(troop.Side.Forward));
            }
        }
    }
}

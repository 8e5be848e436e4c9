using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Common.Fighting;

/// <summary>
/// Hand-to-hand fighting. A unit with an opponent in range closes in to its melee spot, an arm's length before that
/// opponent, and swings there or on its attack post. It is the swing that does the damage.
/// </summary>
public sealed class Melee(Troop troop) : Component, IFight
{
    private const float Speed = 3;
    private const float ArmsLength = 1;

    /// <summary>How near before a unit an opponent may stand and still be struck by its swing.</summary>
    private const float ShortestBlow = 0.5f;

    /// <summary>How far short of the gate line a unit waits for an opponent beyond reach: in the gateway.</summary>
    private const float ShortOfGate = ArmsLength / 2;

    private readonly bool[] movesToNearOpponentToFight = new bool[troop.Rules.Slots];

    public bool OwnsClip(int slot) => troop.Sensing.MinDistance(slot) < ArmsLength;

    public bool IsOnGuard(int slot, Vector2 position) => SpotOf(slot) is { } spot && position.IsAt(spot);

    /// <summary>
    /// Its lane, unless the fight holds it: nowhere while it closes in on a spot behind the gate line, and a little
    /// short of the lane while its opponent stands beyond reach. On the line, in that opponent's sight, it would only
    /// draw it out of its corner and back again.
    /// </summary>
    public Vector2? WayOut(int slot, Vector2 lane)
    {
        if (!movesToNearOpponentToFight[slot] || troop.Sensing.Nearest(slot) is not { } opponent)
        {
            return lane;
        }

        if (SpotBefore(opponent) is { } spot)
        {
            return troop.Side.BeyondGate(spot.X) < 0 ? null : lane;
        }

        return lane with { X = lane.X - troop.Side.Forward * ShortOfGate };
    }

    protected override void Start()
    {
        Repeat(0, 0.1f, AttackAnimationsAndAttacking, StepOrder.Timed.Engagement);
        Repeat(0, 0.1f, PlayAttackAnim, StepOrder.Timed.AttackTrigger);
        EveryStep(Approach, StepOrder.Update.MeleeApproach);
    }

    private Vector2? SpotOf(int slot) => troop.Sensing.Nearest(slot) is { } opponent ? SpotBefore(opponent) : null;

    /// <summary>
    /// Always on the side of the unit's own castle, and the same for all who share an opponent. It is never deeper in
    /// the castle than a unit takes up a fight: a spot that would be is moved up to that bound while the blow still
    /// lands from there, and is none at all once it does not, for a fight that cannot be won is not taken up.
    /// </summary>
    private Vector2? SpotBefore(SceneObject opponent)
    {
        var (side, target) = (troop.Side, opponent.Position);
        var spot = target with { X = target.X - side.Forward * ArmsLength };
        if (side.MayEngageAt(spot.X))
        {
            return spot;
        }

        var bound = target with { X = side.RearmostFightX };
        return (target.X - bound.X) * side.Forward >= ShortestBlow ? bound : null;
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
            if (movesToNearOpponentToFight[slot] && SpotOf(slot) is { } spot)
            {
                units[slot].StepToward(spot, Speed);
            }
        }
    }

    private void PlayAttackAnim()
    {
        var units = troop.InSlots;
        for (var slot = 0; slot < units.Length; slot++)
        {
            var position = units[slot].Position;
            if (IsOnGuard(slot, position) || position.IsAt(troop.Posts[slot]))
            {
                units[slot].Play(troop.Kind.Clips.Attack.Toward(troop.Side.Forward));
            }
        }
    }
}

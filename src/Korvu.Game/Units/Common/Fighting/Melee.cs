using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Common.Fighting;

/// <summary>
/// Hand-to-hand fighting. A unit with an opponent in range closes in to its melee spot, an arm's length from that
/// opponent, and swings there or on its attack post. It is the swing that does the damage.
/// </summary>
public sealed class Melee(Troop troop) : Component, IFight
{
    /// <summary>How much nearer another opponent must be for a unit to leave the one it fights.</summary>
    public const float Constancy = 0.75f;

    private const float Speed = 3;
    private const float ArmsLength = 1;

    /// <summary>
    /// How far a spot may shift before a unit that stands on it steps after it: more than two who follow each other
    /// shuffle in a step, less than a swing reaches beyond an arm's length.
    /// </summary>
    private const float Steadiness = 0.1f;

    private readonly bool[] movesToNearOpponentToFight = new bool[troop.Rules.Slots];

    /// <summary>The spot on which each slot's unit took its stand, while it stands there.</summary>
    private readonly Vector2?[] stands = new Vector2?[troop.Rules.Slots];

    public bool OwnsClip(int slot) => troop.Sensing.MinDistance(slot) < ArmsLength;

    public bool IsOnGuard(int slot, Vector2 position) => SpotOf(slot) is { } spot && position.IsAt(spot);

    /// <summary>
    /// Its lane, while it is in the yard on its way to a spot out of the castle: then the order and the fight both
    /// walk it out. Once it has reached the gateway or the foot of the wall, or if the spot lies in the castle, behind
    /// the gate line or on it, only the fight walks it: pulled to the gate and to the spot at once, it would reach
    /// neither.
    /// </summary>
    public Vector2? WayOut(int slot, Vector2 lane) =>
        movesToNearOpponentToFight[slot] && SpotOf(slot) is { } spot
        && (troop.Side.Wall.Before(spot) <= 0 || !troop.Side.Wall.InYard(troop.InSlots[slot].Position))
            ? null
            : lane;

    /// <summary>Whether an opponent stands level with a unit, an arm's length away, where the two can fight.</summary>
    public static bool Faces(Vector2 unit, Vector2 opponent) =>
        Math.Abs(Math.Abs(opponent.X - unit.X) - ArmsLength) < Steadiness && Math.Abs(opponent.Y - unit.Y) < Steadiness;

    /// <summary>Whether an opponent who stands there can be struck at all. One who cannot is left alone.</summary>
    public bool CanStrike(Vector2 opponent) => SpotAt(opponent) is not null;

    protected override void Start()
    {
        Repeat(0, 0.1f, AttackAnimationsAndAttacking, StepOrder.Timed.Engagement);
        Repeat(0, 0.1f, PlayAttackAnim, StepOrder.Timed.AttackTrigger);
        EveryStep(Approach, StepOrder.Update.MeleeApproach);
    }

    /// <summary>The slot's spot, or the one it stands on while its opponent has shifted but a little.</summary>
    private Vector2? SpotOf(int slot)
    {
        if (troop.Sensing.Nearest(slot) is not { } opponent || SpotAt(opponent.Position) is not { } spot)
        {
            return null;
        }

        return stands[slot] is { } stand && stand.DistanceTo(spot) < Steadiness ? stand : spot;
    }

    /// <summary>
    /// An arm's length before the opponent, on the side of the unit's own castle, and the same for all who share that
    /// opponent. Where the wall forbids a strike from there, or where that lies deeper in the castle than a unit takes
    /// up a fight, the spot is an arm's length beyond the opponent instead, and the unit strikes back toward its
    /// castle.
    /// </summary>
    private Vector2? SpotAt(Vector2 opponent)
    {
        var side = troop.Side;
        var before = opponent with { X = opponent.X - side.Forward * ArmsLength };
        if (side.MayEngageAt(before.X) && side.Wall.LetsStrike(before, opponent))
        {
            return before;
        }

        var beyond = opponent with { X = opponent.X + side.Forward * ArmsLength };
        return side.MayEngageAt(beyond.X) && side.Wall.LetsStrike(beyond, opponent) ? beyond : null;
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

    /// <summary>A spot on the other side of the wall is reached through the gateway, as every walk is.</summary>
    private void Approach()
    {
        var units = troop.InSlots;
        for (var slot = 0; slot < units.Length; slot++)
        {
            var spot = movesToNearOpponentToFight[slot] ? SpotOf(slot) : null;
            if (spot is { } point)
            {
                units[slot].StepToward(point, Speed);
            }

            stands[slot] = spot is { } reached && units[slot].Position.IsAt(reached) ? reached : null;
        }
    }

    private void PlayAttackAnim()
    {
        var units = troop.InSlots;
        for (var slot = 0; slot < units.Length; slot++)
        {
            var unit = units[slot];
            if (troop.Sensing.Nearest(slot) is { } opponent && SpotOf(slot) is { } spot && unit.Position.IsAt(spot))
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

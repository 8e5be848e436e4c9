namespace Korvu.Game.Units.Common;

/// <summary>
/// Hand-to-hand fighting. A unit with an opponent in range closes in to its melee spot, an arm's length before that
/// opponent, and swings there or on its attack post. It is the swing that does the damage.
/// </summary>
public sealed class Melee(Troop troop) : Component, IFight
{
    private const float Speed = 3;
    private const float ArmsLength = 1;

    private readonly bool[] engaged = new bool[troop.Rules.Slots];

    public bool OwnsClip(int slot) => troop.Sensing.Distance(slot) < ArmsLength;

    public bool IsOnGuard(int slot, Vector2 position) => SpotOf(slot) is { } spot && position.IsAt(spot);

    public bool KeepsInside(int slot) => engaged[slot] && SpotOf(slot) is { } spot && troop.Side.BeyondGate(spot.X) < 0;

    protected override void Start()
    {
        Repeat(0, 0.1f, Engage, StepOrder.Timed.Engagement);
        Repeat(0, 0.1f, PlayAttackAnim, StepOrder.Timed.AttackTrigger);
        EveryStep(Approach, StepOrder.Update.MeleeApproach);
    }

    /// <summary>Always on the side of the unit's own castle, and the same for all who share an opponent.</summary>
    private Vector2? SpotOf(int slot) =>
        troop.Sensing.Nearest(slot)?.Position - new Vector2(troop.Side.Forward * ArmsLength, 0);

    private void Engage()
    {
        var units = troop.InSlots;
        for (var slot = 0; slot < units.Length; slot++)
        {
            engaged[slot] = troop.Sensing.InRange(slot)
                && !troop.IsDefendingInside
                && troop.Side.MayEngageAt(units[slot].Position.X);
        }
    }

    private void Approach()
    {
        var units = troop.InSlots;
        for (var slot = 0; slot < units.Length; slot++)
        {
            if (engaged[slot] && SpotOf(slot) is { } spot)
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

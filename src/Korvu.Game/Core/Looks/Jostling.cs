using Korvu.Game.Core.Registry;
using Korvu.Game.Units;

namespace Korvu.Game.Core.Looks;

/// <summary>
/// Draws soldiers who share one spot a little apart. All who fight the same opponent stand on the very same point,
/// and twenty of them would look like one. Only the pictures move: every blow is dealt and taken on the true spot.
/// </summary>
public sealed class Jostling(Side side, CollectingUnits units) : Component
{
    private const float SameSpot = 0.25f;
    private const float Spacing = 0.45f;
    private const float Farthest = 1.5f;
    private const float Speed = 1.6f;

    /// <summary>The ground is seen at a slant, so a crowd is drawn wider than it is deep.</summary>
    private static readonly Vector2 Stretch = new(1.5f, 1);

    /// <summary>Duellists stand so close that their helmets would meet in every lunge.</summary>
    private const float StepBack = 0.16f;

    /// <summary>The slanted walls reach this far past the gate lines, and nobody may be drawn inside them.</summary>
    private const float WallReach = 3.5f;

    private const float FrontLane = -4.2f;
    private const float BackLane = 0.2f;

    private readonly List<(SortingGroup Look, Vector2 Shift)> wanted = [];

    protected override void Start()
    {
        Repeat(0, 0.1f, Decide);
        EveryStep(Move);
    }

    private void Decide()
    {
        wanted.Clear();
        var soldiers = units.OnFoot(side);
        for (var i = 0; i < soldiers.Length; i++)
        {
            if (soldiers[i] is { IsDying: false } soldier)
            {
                wanted.Add((soldier.Owner.Require<SortingGroup>(), ShiftOf(soldier, soldiers.AsSpan(0, i))));
            }
        }
    }

    /// <summary>The first on a spot keeps it. The more there are before a soldier, the farther out he stands.</summary>
    private Vector2 ShiftOf(Unit soldier, ReadOnlySpan<Unit> earlier)
    {
        var (place, before) = (soldier.Position, 0);
        foreach (var other in earlier)
        {
            before += !other.IsDying && Vector2.Distance(other.Position, place) < SameSpot ? 1 : 0;
        }

        var room = Math.Min(side.BeyondGate(place.X), side.Opponent.BeyondGate(place.X)) - WallReach;
        var distance = Math.Min(Spacing * MathF.Sqrt(before), Math.Clamp(room / 2.5f, 0, Farthest));

        // Each keeps his own bearing for life, to one flank or the rear, so that a death does not reshuffle the rest.
        var bearing = Geometry.Direction(90 + 180 * soldier.Quirk) * Stretch * distance;
        var lane = Math.Clamp(place.Y + bearing.Y, Math.Min(FrontLane, place.Y), Math.Max(BackLane, place.Y));
        var back = soldier.Kind.Type is UnitType.Knight or UnitType.Spearman ? StepBack : 0;
        return new Vector2((bearing.X - back) * side.Forward, lane - place.Y);
    }

    private void Move()
    {
        foreach (var (look, shift) in wanted)
        {
            look.Shift = look.Shift.MovedToward(shift, Speed * Clock.FrameTime);
        }
    }
}

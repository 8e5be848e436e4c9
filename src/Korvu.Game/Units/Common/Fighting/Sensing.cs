using Korvu.Game.Core.Registry;

namespace Korvu.Game.Units.Common.Fighting;

/// <summary>
/// Tells each slot of one kind its nearest opponent, five times a second. Diggers and castle archers are never
/// sensed, and of opponents equally far away the one listed last is the nearest.
/// </summary>
public sealed class Sensing(UnitKind kind, int slots, CollectingUnits units) : Component
{
    /// <summary>Fighting begins below this distance.</summary>
    public const float EngagementRange = 10;

    /// <summary>The distance of a slot that senses nothing.</summary>
    public const float Nobody = 1e9f;

    private static readonly UnitType[] SensedTypes =
        [UnitType.Knight, UnitType.Spearman, UnitType.Archer, UnitType.Striker];

    private readonly float[] minDistances = [.. Enumerable.Repeat(Nobody, slots)];
    private readonly SceneObject?[] nearest = new SceneObject?[slots];
    private readonly List<Candidate> candidates = [];

    public int Slots => slots;

    /// <summary>Whether opponents in their own castle count too, as they do from a castle's wall.</summary>
    public bool SeesIntoCastle { get; init; }

    /// <summary>A part of the opposing castle that is always a candidate, and that wins ties.</summary>
    public SceneObject? CastleTarget { get; set; }

    /// <summary>
    /// Which opponents the slots can fight at all, by where they stand; all, unless it is set. The others are never
    /// sensed, so they neither draw a unit nor hold it, nor hide an opponent behind them.
    /// </summary>
    public Func<Vector2, bool>? CanFight { get; set; }

    /// <summary>
    /// How much nearer than the opponent a slot has in range another must be to take its place. By default any nearer
    /// one does; with a margin, two opponents about as near do not take turns.
    /// </summary>
    public float Constancy { get; set; }

    /// <summary>
    /// Whether an opponent at the second point stands where it fights a unit at the first. Of opponents about as near
    /// as the nearest, such a one is taken first, so that those who meet fight each other. None is, unless it is set.
    /// </summary>
    public Func<Vector2, Vector2, bool>? Faces { get; set; }

    /// <summary>Whether the other side has any unit of a sensed type, wherever it stands.</summary>
    public bool AnyOpponent { get; private set; }

    /// <summary>How far the slot's nearest opponent was at the last pass, or <see cref="Nobody"/>.</summary>
    public float MinDistance(int slot) => minDistances[slot];

    public bool InRange(int slot) => minDistances[slot] < EngagementRange;

    /// <summary>The root of the slot's nearest opponent, or the castle target; none once it has been removed.</summary>
    public SceneObject? Nearest(int slot) => nearest[slot] is { Exists: true } target ? target : null;

    protected override void Start() => Repeat(1, 0.2f, CheckingDistances, StepOrder.Timed.Sensing);

    private void CheckingDistances()
    {
        ListCandidates();
        var own = units.InSlots(kind, slots);
        for (var slot = 0; slot < own.Length; slot++)
        {
            Sense(slot, own[slot].Position);
        }
    }

    private void ListCandidates()
    {
        var opponent = kind.Side.Opponent;
        candidates.Clear();
        AnyOpponent = false;
        foreach (var type in SensedTypes)
        {
            foreach (var unit in units[UnitKind.Of(opponent, type)])
            {
                AnyOpponent = true;
                var position = unit.Position;
                if (CanFight?.Invoke(position) ?? true)
                {
                    candidates.Add(new(unit.Owner, position, SeesIntoCastle || !opponent.Wall.Holds(position)));
                }
            }
        }

        if (CastleTarget is { } castle)
        {
            candidates.Add(new(castle, castle.Position, InZone: true));
        }
    }

    private void Sense(int slot, Vector2 from)
    {
        var (held, heldDistance) = (nearest[slot], Nobody);
        var (facing, facingDistance) = ((SceneObject?)null, Nobody);
        minDistances[slot] = Nobody;
        nearest[slot] = null;
        foreach (var candidate in candidates)
        {
            // A sheltered opponent never sets the distance, but it does win an exact tie.
            var distance = from.DistanceTo(candidate.Position);
            if (distance == minDistances[slot] || (candidate.InZone && distance < minDistances[slot]))
            {
                minDistances[slot] = distance;
                nearest[slot] = candidate.Root;
            }

            if (candidate.InZone && candidate.Root == held)
            {
                heldDistance = distance;
            }

            if (candidate.InZone && distance < facingDistance && (Faces?.Invoke(from, candidate.Position) ?? false))
            {
                (facing, facingDistance) = (candidate.Root, distance);
            }
        }

        // One who fights this unit comes first, then the one it fights, as long as neither is clearly the farther.
        _ = Keep(facing, facingDistance) || Keep(held, heldDistance);

        bool Keep(SceneObject? kept, float distance)
        {
            if (distance >= EngagementRange || distance - Constancy > minDistances[slot])
            {
                return false;
            }

            (minDistances[slot], nearest[slot]) = (distance, kept);
            return true;
        }
    }

    private readonly record struct Candidate(SceneObject Root, Vector2 Position, bool InZone);
}

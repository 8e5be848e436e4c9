using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Units;

/// <summary>One of the two armies. They are close to mirror images, but not exactly.</summary>
/// <param name="Forward">The direction along x in which the opposing castle lies.</param>
/// <param name="BodyLayer">Holds the root colliders of this side's living units, and its castle.</param>
/// <param name="PartLayer">Holds the colliders of its units' body parts, dead or alive.</param>
public sealed record Side(string Name, float GateX, int Forward, string CastleTag, Layers BodyLayer, Layers PartLayer)
{
    public static readonly Side Friend =
        new(nameof(Friend), GateX: 23, Forward: +1, "friendlyCastle", Layers.Number(1), Layers.Number(2))
        {
            RearmostFightX = 21,
            WallX = 25.69f,
            AdvancePoint = new Vector2(51, -3),
            InsideGrid = new FormationGrid(origin: 0, forward: +1),
            OutsideGrid = new FormationGrid(origin: 21_200, forward: +1),
        };

    public static readonly Side Enemy =
        new(nameof(Enemy), GateX: 83, Forward: -1, "enemyCastle", Layers.Number(3), Layers.Number(4))
        {
            RearmostFightX = 100,
            WallX = 80.61f,
            AdvancePoint = new Vector2(55, -3),
            InsideGrid = new FormationGrid(origin: 106_300, forward: -1),
            OutsideGrid = new FormationGrid(origin: 85_000, forward: -1),
        };

    public static IReadOnlyList<Side> Both { get; } = [Friend, Enemy];

    /// <summary>How deep in its own castle a unit still takes up a fight.</summary>
    public required float RearmostFightX { get; init; }

    /// <summary>Where the foot of the castle's front wall meets the back of the field, at lane 0.</summary>
    public required float WallX { get; init; }

    /// <summary>Where the castle's front wall and its gateway stand.</summary>
    public CastleWall Wall => field ??= new CastleWall(this);

    /// <summary>Where the army that defends outside goes to meet opponents who have come past that point.</summary>
    public required Vector2 AdvancePoint { get; init; }

    public required FormationGrid InsideGrid { get; init; }

    public required FormationGrid OutsideGrid { get; init; }

    public bool IsFriend => Forward > 0;

    public Side Opponent => IsFriend ? Enemy : Friend;

    /// <summary>
    /// How far an x lies beyond this side's gate line: positive in the field, negative in the castle.
    /// </summary>
    public float BeyondGate(float x) => (x - GateX) * Forward;

    public bool MayEngageAt(float x) => (x - RearmostFightX) * Forward >= 0;

    public override string ToString() => Name;
}

namespace Korvu.Game.Units.Common;

/// <summary>One of the two armies. They are close to mirror images, but not exactly.</summary>
/// <param name="Forward">The direction along x in which the opposing castle lies.</param>
/// <param name="BodyLayer">Holds the root colliders of this side's living units, and its castle.</param>
/// <param name="PartLayer">Holds the colliders of its units' body parts, dead or alive.</param>
public sealed record Side(string Name, float GateX, int Forward, string CastleTag, Layers BodyLayer, Layers PartLayer)
{
    public static readonly Side Friend =
        new(nameof(Friend), GateX: 23, Forward: +1, "friendlyCastle", Layers.Number(1), Layers.Number(2));

    public static readonly Side Enemy =
        new(nameof(Enemy), GateX: 83, Forward: -1, "enemyCastle", Layers.Number(3), Layers.Number(4));

    public static IReadOnlyList<Side> Both { get; } = [Friend, Enemy];

    public bool IsFriend => Forward > 0;

    public Side Opponent => IsFriend ? Enemy : Friend;

    /// <summary>How far an x lies beyond this side's gate line: positive in the field, negative in the castle.</summary>
    public float BeyondGate(float x) => (x - GateX) * Forward;

    public override string ToString() => Name;
}

namespace Korvu.Game.Units.CastleArchers;

/// <summary>Where one side's castle archers walk and stand.</summary>
/// <param name="SpawnPoint">Where a new archer appears on the castle top.</param>
/// <param name="Corner">Joins the castle top to the front wall; every walk between the two passes it.</param>
/// <param name="TopSpots">By slot.</param>
/// <param name="WallSpots">By the number of archers, less one, and then by slot.</param>
/// <param name="EveryOrderHalts">
/// Whether even a repeated order stops the archers until the next tick. The director repeats its own all the time.
/// </param>
public sealed record Battlements(
    Side Side, Vector2 SpawnPoint, Vector2 Corner, Vector2[] TopSpots, Vector2[][] WallSpots, bool EveryOrderHalts)
{
    public const int Slots = 4;

    private static readonly Battlements Friend = new(
        Side.Friend,
        SpawnPoint: new(0, 2.2f),
        Corner: new(25, 2),
        TopSpots: [new(0, 2.2f), new(-2, 2.2f), new(-4, 2.2f), new(-6, 2.2f)],
        WallSpots:
        [
            [new(21.5f, -0.15f)],
            [new(23.2f, 1), new(19.4f, -1.3f)],
            [new(25, 2), new(17.6f, -2.3f), new(21.5f, -0.15f)],
            [new(25, 2), new(17.6f, -2.3f), new(23.2f, 1), new(19.4f, -1.3f)],
        ],
        EveryOrderHalts: true);

    private static readonly Battlements Enemy = new(
        Side.Enemy,
        SpawnPoint: new(120, 2.2f),
        Corner: new(81.3f, 2),
        TopSpots: [new(110, 2.2f), new(112, 2.2f), new(114, 2.2f), new(116, 2.2f)],
        WallSpots:
        [
            [new(84.8f, -0.15f)],
            [new(83.1f, 1), new(86.9f, -1.3f)],
            [new(81.3f, 2), new(88.7f, -2.3f), new(84.8f, -0.15f)],
            [new(81.3f, 2), new(88.7f, -2.3f), new(83.1f, 1), new(86.9f, -1.3f)],
        ],
        EveryOrderHalts: false);

    public UnitKind Archers { get; } = UnitKind.Of(Side, UnitType.CastleArcher);

    public static Battlements Of(Side side) => side.IsFriend ? Friend : Enemy;

    /// <summary>A slot's place on the wall among a number of archers. With too many, nobody has one.</summary>
    public Vector2? WallSpot(int slot, int count) => count <= Slots ? WallSpots[count - 1][slot] : null;

    /// <summary>Whether a point is a slot's place on the wall among any number of archers.</summary>
    public bool IsWallSpot(int slot, Vector2 point)
    {
        foreach (var spots in WallSpots)
        {
            if (slot < spots.Length && point.IsAt(spots[slot]))
            {
                return true;
            }
        }

        return false;
    }
}

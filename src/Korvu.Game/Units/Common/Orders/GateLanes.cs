namespace Korvu.Game.Units.Common.Orders;

/// <summary>Where each slot passes its own gate under one order.</summary>
public sealed class GateLanes(Side side, int slots)
{
    /// <summary>The front edge of the gateway's lanes.</summary>
    public const float FrontY = -1.8f;

    /// <summary>The back edge of the gateway's lanes.</summary>
    public const float BackY = -1.2f;

    private readonly float[] yToMoveToGates = new float[slots];

    /// <summary>Whether a depth is one of the lanes by which units pass through the gateway.</summary>
    public static bool Include(float y) => y >= FrontY && y <= BackY;

    /// <summary>The slot's point on the gate line.</summary>
    public Vector2 this[int slot] => new(side.GateX, yToMoveToGates[slot]);

    public void Draw(RandomSource random) => random.Fill(yToMoveToGates, FrontY, BackY);
}

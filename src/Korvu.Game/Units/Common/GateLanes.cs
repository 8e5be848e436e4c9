namespace Korvu.Game.Units.Common;

/// <summary>Where each slot passes its own gate under one order.</summary>
public sealed class GateLanes(Side side, int slots)
{
    private const float FrontY = -1.8f;
    private const float BackY = -1.2f;

    private readonly float[] lanes = new float[slots];

    /// <summary>The slot's point on the gate line.</summary>
    public Vector2 this[int slot] => new(side.GateX, lanes[slot]);

    public void Draw(RandomSource random) => random.Fill(lanes, FrontY, BackY);
}

using Korvu.Game.Units;

namespace Korvu.Game.Core.Registry;

/// <summary>How far one army has come. Diggers count, and so do units inside their own castle.</summary>
public sealed class FrontLine(Side side, CollectingUnits units) : Component
{
    /// <summary>The x of the side's foremost unit: 0 until it has had one, and unchanged while it has none.</summary>
    public float X { get; private set; }

    protected override void Start() => Repeat(1, 0.2f, PositionOfClosestToBase, StepOrder.Timed.Sensing);

    private void PositionOfClosestToBase()
    {
        float? foremost = null;
        foreach (var unit in units.OnFoot(side))
        {
            if (foremost is not { } x || unit.Position.X * side.Forward > x * side.Forward)
            {
                foremost = unit.Position.X;
            }
        }

        X = foremost ?? X;
    }
}

using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Units.Common.Fighting;

/// <summary>
/// Follows one unit at every step: whether it goes through a castle's wall, and whether it turns back and forth, by a
/// tenth or more, six times within six seconds, with or without striking meanwhile.
/// </summary>
internal sealed class Footsteps(Unit unit)
{
    public static readonly UnitType[] HandToHand = [UnitType.Knight, UnitType.Spearman];

    /// <summary>So many turns of a tenth or more, within six seconds, make one that turns back and forth.</summary>
    private const int Turns = 6;
    private const int TurnsSpan = 6 * 60;
    private const float Turn = 0.1f;

    private readonly Queue<(int Step, int Blows)> turns = [];
    private Vector2 last = unit.Position;
    private float farthest = unit.Position.X;
    private int heading;
    private int steps;

    public Unit Unit => unit;

    public bool FightsHandToHand { get; } = HandToHand.Contains(unit.Kind.Type);

    public int Blows { get; set; }

    public bool TurnedWithoutBlows { get; private set; }

    public bool TurnedWithBlows { get; private set; }

    public bool WentThroughAWall { get; private set; }

    /// <summary>Whether a point lies within a castle, behind its wall and away from its gateway.</summary>
    public static bool WithinAWall(Vector2 position) =>
        !GateLanes.Include(position.Y) && Side.Both.Any(side => side.Wall.Holds(position));

    /// <summary>Whether a step passed the face of a wall outside its gateway.</summary>
    public static bool ThroughAWall(Vector2 from, Vector2 to) =>
        Side.Both.Any(side => side.Wall.Crossing(from, to) is { } depth && !GateLanes.Include(depth));

    /// <summary>Follows its way at every step, and looks for turns ten times a second.</summary>
    public void Watch()
    {
        if (unit.IsDying)
        {
            return;
        }

        var position = unit.Position;
        WentThroughAWall |= ThroughAWall(last, position);
        last = position;
        if (++steps % 6 == 0)
        {
            LookForTurn(position.X);
        }
    }

    /// <summary>A turn is a step back of a tenth or more from the farthest point of the way so far.</summary>
    private void LookForTurn(float x)
    {
        if (heading == 0 || (x - farthest) * heading > 0)
        {
            // Under way, or not yet: the farthest point follows the unit once it has gone a tenth.
            if (heading != 0 || Math.Abs(x - farthest) >= Turn)
            {
                heading = Math.Sign(x - farthest);
                farthest = x;
            }

            return;
        }

        if ((farthest - x) * heading < Turn)
        {
            return;
        }

        heading = -heading;
        farthest = x;
        turns.Enqueue((steps, Blows));
        while (turns.Peek().Step < steps - TurnsSpan)
        {
            turns.Dequeue();
        }

        if (turns.Count >= Turns)
        {
            var struck = Blows > turns.Peek().Blows;
            TurnedWithBlows |= struck;
            TurnedWithoutBlows |= !struck;
        }
    }
}

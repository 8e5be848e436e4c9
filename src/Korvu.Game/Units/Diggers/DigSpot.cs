namespace Korvu.Game.Units.Diggers;

/// <summary>A place to dig from. Every deposit has two, one unit to its left and one to its right.</summary>
/// <param name="Facing">The direction along x in which the deposit lies.</param>
public sealed record DigSpot(SceneObject Ore, Vector2 Point, int Facing)
{
    /// <summary>A deposit's two spots, the left one first.</summary>
    public static DigSpot[] Beside(SceneObject ore) =>
        [new(ore, ore.Position - Vector2.UnitX, Facing: +1), new(ore, ore.Position + Vector2.UnitX, Facing: -1)];
}

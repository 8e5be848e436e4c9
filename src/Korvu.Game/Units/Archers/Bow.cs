using Korvu.Game.Units.Common.Shooting;

namespace Korvu.Game.Units.Archers;

/// <summary>How one side's foot archers shoot.</summary>
/// <param name="Heading">Where a new arrow points, in degrees.</param>
public sealed record Bow(Vector2 Force, Vector2 SpawnOffset, float Heading)
{
    private static readonly Bow Friend = new(new(2100, 90), SpawnOffset: new(0.3f, 0.05f), Heading: 20);
    private static readonly Bow Enemy = new(new(-2100, 90), SpawnOffset: new(-0.3f, -0.05f), Heading: 160);

    public ShotRules Shots => new(SpawnOffset, SecondsUntilHandOver: 1.5f);

    public static Bow Of(Side side) => side.IsFriend ? Friend : Enemy;
}

using Korvu.Game.Units;

namespace Korvu.Game.Core.Combat;

/// <summary>One sort of projectile. A side's arrows are all of one sort, be they from the walls or not.</summary>
/// <param name="Tag">Carried from the launch until it is removed, in flight or stuck.</param>
/// <param name="Targets">Whom it hurts; never a digger.</param>
public sealed record Ammunition(string Tag, Side Side, Targets Targets)
{
    private const float FieldFloor = -5;

    public static readonly Ammunition FriendArrow = new("shootedArrow", Side.Friend, Targets.Enemies);
    public static readonly Ammunition EnemyArrow = new("shootedEnemyArrow", Side.Enemy, Targets.FriendFighters);
    public static readonly Ammunition Shell = new("shootedShell", Side.Friend, Targets.Enemies);

    public static Ammunition Of(UnitKind shooter) =>
        shooter.Type == UnitType.Striker ? Shell : shooter.Side.IsFriend ? FriendArrow : EnemyArrow;

    /// <summary>
    /// Whether a projectile has dropped past everything it could touch. A miss falls on for seconds before it is
    /// swept away, and looking for targets down there would be most of the work in a large battle.
    /// </summary>
    public static bool IsBelowTheField(Vector2 position) => position.Y < FieldFloor;
}

using Korvu.Game.Units;

namespace Korvu.Game.Core.Sandbox;

/// <summary>Where a type spawned by hand appears, where it walks to, and how near a friendly unit stops it.</summary>
public sealed record ManualEnemy(UnitType Type, float SpawnX, float TargetX, float StopDistance)
{
    public static readonly ManualEnemy EnemyKnightNew = new(UnitType.Knight, 50, 15, StopDistance: 1);
    public static readonly ManualEnemy EnemySpearmanNew = new(UnitType.Spearman, 31, 14, StopDistance: 1);
    public static readonly ManualEnemy EnemyArcherNew = new(UnitType.Archer, 30, 16, StopDistance: 10);
}

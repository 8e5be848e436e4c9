using Korvu.Game.Core.Registry;
using Korvu.Game.Units;
using Korvu.Game.Units.CastleArchers;

namespace Korvu.Game.Core.Director;

/// <summary>
/// Brings the units that come by themselves: the whole enemy army, and the castle archers of both sides. Each type
/// has its own timer and gets one more unit a call, up to its cap. The dead count until they are removed.
/// </summary>
public sealed class Spawning(Army army, Barracks barracks) : Component
{
    // Seconds between two calls of one type.
    private const int ShortestPeriod = 14;
    private const int LongestPeriod = 15;
    private const int CastleArcherPeriod = 2;

    private static readonly UnitType[] FootTypes =
        [UnitType.Digger, UnitType.Knight, UnitType.Spearman, UnitType.Archer];

    private static readonly Vector2 EnemySpawnPoint = new(125, -4);

    /// <summary>The director stops the enemy's spawning while an attack wave runs.</summary>
    public bool CanSpawn { get; set; } = true;

    protected override void Start()
    {
        foreach (var type in FootTypes.Where(army.Setup.Caps.ContainsKey))
        {
            var period = Scene.Random.Next(ShortestPeriod, LongestPeriod + 1);
            Repeat(0, period, () => Spawn(type, EnemySpawnPoint));
        }

        Repeat(0, CastleArcherPeriod, () => Spawn(UnitType.CastleArcher, Battlements.Of(army.Side).SpawnPoint));
    }

    private void Spawn(UnitType type, Vector2 point)
    {
        var kind = UnitKind.Of(army.Side, type);
        if (CanSpawn && barracks.CountOf(kind) < army.Setup.Caps[type])
        {
            barracks.Spawn(kind, point);
        }
    }
}

using Korvu.Game.Units;

namespace Korvu.Game.Content.Figures;

/// <summary>What sets one type of soldier's body apart.</summary>
/// <param name="Name">What the names of his pictures begin with.</param>
/// <param name="Plume">Where a plume, ribbon or hood's tail flutters on his head, if he has one.</param>
/// <param name="Equip">Hands him his weapons and gear.</param>
internal sealed record Costume(string Name, Vector2? Plume, Action<Puppet> Equip)
{
    private static readonly Dictionary<UnitType, Costume> ByType = new()
    {
        [UnitType.Knight] = new("knight", Plume: new(-1, 13.8f), Equipment.Knight) { Armoured = true },
        [UnitType.Spearman] = new("spearman", Plume: new(-5.8f, 9.2f), Equipment.Spearman),
        [UnitType.Archer] = new("archer", Plume: new(-6.2f, 11.2f), Equipment.Archer),
        [UnitType.CastleArcher] = new("castle-archer", Plume: new(-3.6f, 12.2f), Equipment.CastleArcher),
        [UnitType.Digger] = new("digger", Plume: null, Equipment.Digger),
        [UnitType.Striker] = new("striker", Plume: new(-6.8f, 7.6f), Equipment.Striker),
    };

    /// <summary>Whether his arms and legs are in steel rather than cloth.</summary>
    public bool Armoured { get; init; }

    public static Costume Of(UnitType type) => ByType[type];
}

/*
 * Holds price, cooldown rate and spawn point as fixed entries; a Recruiter checks, charges and
 * spawns by one of them, while FreeDiggers uses the digger's kind and spawn point without its
 * cost.
 */
using Korvu.Game.Units;

namespace Korvu.Game.Core.Economy;

/// <summary>The terms on which the player recruits one type.</summary>
/// <param name="FillingSpeed">Hundredths of the cooldown bar that fill in a second.</param>
public sealed record Recruit(UnitType Type, int Cost, float FillingSpeed, Vector2 SpawnPoint)
{
    public static readonly Recruit FriendDiggerNew =
        new(UnitType.Digger, Cost: 20, FillingSpeed: 20, new(-2, -4));

    public static readonly Recruit FriendKnightNew =
        new(UnitType.Knight, Cost: 25, FillingSpeed: 15, new(-1, -4));

    public static readonly Recruit FriendArcherNew =
        new(UnitType.Archer, Cost: 30, FillingSpeed: 15, new(-3, -4));

    public static readonly Recruit FriendSpearmanNew =
        new(UnitType.Spearman, Cost: 40, FillingSpeed: 10, new(-2, -4));

    public static readonly Recruit FriendStrikerNew =
        new(UnitType.Striker, Cost: 150, FillingSpeed: 5, new(-3, -4));

    /// <summary>
    /// Must stay below the entries: static initializers run in textual order, so higher up it would
    /// collect nulls.
    /// </summary>
    public static IReadOnlyList<Recruit> All { get; } =
        [FriendDiggerNew, FriendKnightNew, FriendArcherNew, FriendSpearmanNew, FriendStrikerNew];

    public UnitKind Kind => UnitKind.Friend(Type);
}

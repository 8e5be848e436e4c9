namespace Korvu.Game.Units;

/// <summary>The kinds of soldier. Only the player has strikers.</summary>
public enum UnitType
{
    Knight,
    Spearman,
    Archer,
    CastleArcher,
    Digger,
    Striker,
}

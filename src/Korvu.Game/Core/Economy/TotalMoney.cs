namespace Korvu.Game.Core.Economy;

/// <summary>The player's battle gold. Recruits take from it and diggers add to it; it is never saved.</summary>
public sealed class TotalMoney
{
    public int TotalMoneyAmount { get; set; } = 100;
}

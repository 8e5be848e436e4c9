using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Core.Economy;

/// <summary>The player's diamonds. A scene has one of these; every change is saved at once.</summary>
public sealed class BalanceGeneral(SaveSystem saves)
{
    public int MoneyGeneral { get; private set; } = saves.LoadOrNew(SaveFile.Balance)[Stored.MoneyGeneral];

    /// <summary>
    /// Adds an amount, or takes a negative one. The balance stops at the largest value instead of wrapping.
    /// </summary>
    public void Add(int amount)
    {
        MoneyGeneral = int.CreateSaturating((long)MoneyGeneral + amount);
        saves.SaveInfo(SaveFile.Balance, new DataToSave { [Stored.MoneyGeneral] = MoneyGeneral });
    }
}

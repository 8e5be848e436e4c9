using Korvu.Game.Core.Economy;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Frame.Links;

/// <summary>Opens the sibling games' store pages, and pays a bonus for the first visit to each.</summary>
public sealed class OtherGames(BalanceGeneral balance, SaveSystem saves, OutsidePages pages)
{
    public const int Bonus = 1000;

    private readonly DataToSave downloaded = saves.LoadOrNew(SaveFile.OtherGames);

    public bool BonusIsPaid(SiblingGame game) => downloaded[Stored.Downloaded(game.Name)];

    public void Visit(SiblingGame game)
    {
        if (!BonusIsPaid(game))
        {
            balance.Add(Bonus);
            downloaded[Stored.Downloaded(game.Name)] = true;
            saves.SaveInfo(SaveFile.OtherGames, downloaded);
        }

        pages.Open(game.StorePage(pages.Addresses));
    }
}

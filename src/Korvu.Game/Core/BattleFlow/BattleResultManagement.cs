using Korvu.Game.Core.Economy;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Map;

namespace Korvu.Game.Core.BattleFlow;

/// <summary>Pays for the first castle that falls, records a won level, and opens the result window.</summary>
public sealed class BattleResultManagement(
    Battlefield battle, Services services, BalanceGeneral balance, SceneObject battleResultPanel, Label moneyEarned)
    : Component
{
    private const float WindowDelay = 3;

    private readonly WhichLevelsAreOpen levels = new(services.Saves);
    private bool levelWon;

    /// <summary>The reward, once it has been paid.</summary>
    public int? MoneyToAdd { get; private set; }

    protected override void Start() => EveryStep(Watch);

    private void Watch()
    {
        // A loss is looked at first, but a castle brought down after it still wins the level.
        if (battle.Friend.Castle.Destroyed)
        {
            PayOnce(won: false);
        }

        if (battle.Enemy.Castle.Destroyed && !levelWon)
        {
            levelWon = true;
            if (services.Session.CampaignLevel is { } level)
            {
                levels.LevelWon(level, services.Analytics);
            }

            PayOnce(won: true);
        }
    }

    private void PayOnce(bool won)
    {
        if (MoneyToAdd is not null)
        {
            return;
        }

        // An online battle belongs to no level, and pays like the furthest the player has come.
        MoneyToAdd = Rewards.Draw(services.Session.CampaignLevel ?? levels.Highest, won, Scene.Random);
        balance.Add(MoneyToAdd.Value);
        moneyEarned.Show(MoneyToAdd.Value);
        After(WindowDelay, ShowBattleResult);
    }

    private void ShowBattleResult() => battleResultPanel.Active = true;
}

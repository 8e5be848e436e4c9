/*
 * Plays battles to their end and checks the pay, the levels opened, the result window and its
 * buttons. Each test prepares the levels, the session or the balance as it needs, starts a battle
 * and lets Finish bring the castles down. The reward is in the balance at once, but the window
 * opens about 3 seconds later, so a test must wait for it before it clicks a button there.
 */
using Korvu.Game.Core;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Map;
using Korvu.Game.Frame.Modes;

namespace Korvu.Game.Tests.Core.BattleFlow;

public sealed class BattleResultTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Builds a new reader over the saves at each look, so no earlier answer is reused.
    /// </summary>
    private int HighestLevel => new WhichLevelsAreOpen(game.Saves).Highest;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// When both castles fall the pay is that of a defeat, 18 to 21, yet level 3 still opens.
    /// Winning level 30 leaves the highest level at 30.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, 180, 219, 3)]
    [InlineData(2, true, false, 18, 21, 2)]
    [InlineData(2, true, true, 18, 21, 3)]
    [InlineData(30, false, true, 21500, 26499, 30)]
    public void TheFirstFallPaysOnceAndAWinIsSavedBeforeTheWindowOpens(
        int level, bool friendFalls, bool enemyFalls, int least, int most, int highestAfter)
    {
        game.OpenLevelsUpTo(level);
        Finish(game.StartBattle(level), friendFalls, enemyFalls);

        var paid = game.Balance;
        Assert.InRange(paid, least, most);
        Assert.Equal(highestAfter, HighestLevel);

        game.Run(2.9f);
        Assert.Null(game.Shown("BattleResult"));
        game.Run(0.2f);
        Assert.Contains(game.Shown("BattleResult")!.Tree(), item => item.Get<Label>()?.Text == $"{paid}");
        Assert.Equal(paid, game.Balance);
        Assert.Equal(enemyFalls ? [$"finish_level{level}"] : [], game.Device.AnalyticsEvents);

        game.Click("Next");
        Assert.Equal(SceneNames.Upgrade, game.Scene.Name);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(6)]
    public void AnOnlineBattlePaysLikeTheHighestOpenLevelAndOpensNone(int? selectedLevel)
    {
        game.OpenLevelsUpTo(6);
        game.Session.Mode = GameMode.Online;
        game.Session.ReadyToStartLevel = selectedLevel;
        game.Open(SceneNames.Battle);

        Finish(game.The<Battlefield>(), friendFalls: false, enemyFalls: true);
        game.Run(3.2f);
        game.Click("Next");

        Assert.InRange(game.Balance, 800, 999);
        Assert.Equal((6, SceneNames.Types), (HighestLevel, game.Scene.Name));
        Assert.Empty(game.Device.AnalyticsEvents);
    }

    [Theory]
    [InlineData(3.1f, 3)]
    [InlineData(1, 1)]
    public void TheTripleOfferPaysOnlyForAWholeAdAndOnlyOnce(float watched, int factor)
    {
        Finish(game.StartBattle(2), friendFalls: false, enemyFalls: true);
        var reward = game.Balance;
        game.Run(3.2f);

        game.Click("X3");
        game.WatchAd(watched);
        // The first click uses the offer up, even if the ad was broken off, so this one must open
        // no overlay and add nothing.
        game.Click("X3");

        Assert.Null(game.Stage.Overlay);
        Assert.Equal(reward * factor, game.Balance);
    }

    [Fact]
    public void TheBalanceStopsAtTheLargestValue()
    {
        // A win in level 2 pays at least 180, so a plain addition to this balance would overflow
        // an int.
        game.Balance = int.MaxValue - 5;

        Finish(game.StartBattle(2), friendFalls: false, enemyFalls: true);

        Assert.Equal(int.MaxValue, game.Balance);
    }

    private void Finish(Battlefield battle, bool friendFalls, bool enemyFalls)
    {
        // Damage dealt at the very start would be forgotten, hence the wait. A castle that is to
        // stand takes 0.
        game.Run(2.1f);
        battle.Friend.Castle.TakeDamage(friendFalls ? 9999 : 0);
        battle.Enemy.Castle.TakeDamage(enemyFalls ? 9999 : 0);
        game.Step();
    }
}

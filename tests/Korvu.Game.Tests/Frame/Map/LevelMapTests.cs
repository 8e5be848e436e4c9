/*
 * Opens the level map at a chosen highest level and checks selecting, starting, paging and the
 * marker for the newest level. OpenMap prepares the saves before it opens the scene. Selection
 * passes through the session, which carries the level and mode into the battle, so some tests set
 * it beforehand to imitate an earlier visit.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Map;
using Korvu.Game.Frame.Modes;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Tests.Frame.Map;

public sealed class LevelMapTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyAnOpenLevelIsSelectedAndStarted()
    {
        OpenMap(highest: 7);
        game.Click("level8closed");
        Assert.Null(game.Shown("StartButton"));

        game.Click("level7opened");
        // With level 7 selected, a click on a closed level must neither clear the selection nor
        // move it.
        game.Click("level8closed");
        var bubble = game.Shown("startingGame")!;
        Assert.Equal("Level 7", bubble.Find("Text").Require<Label>().Text);
        Assert.True(bubble.Position.IsAt(game.Shown("level7opened")!.Position + new Vector2(0, 0.7f)));

        game.Click("StartButton");
        Assert.Equal((SceneNames.Battle, 7), (game.Scene.Name, game.Session.ReadyToStartLevel));
    }

    [Fact]
    public void ALevelStartedAfterLeavingAnOnlineBattleIsACampaignBattle()
    {
        // Left over from the earlier online battle; starting a level from the map has to replace
        // it.
        game.Session.Mode = GameMode.Online;
        OpenMap(highest: 7);

        game.Click("level7opened");
        game.Click("StartButton");

        Assert.Equal((SceneNames.Battle, 7), (game.Scene.Name, game.Session.CampaignLevel));
    }

    [Fact]
    public void AnEarlierSelectionIsShownAtOnceButNotStartedIfItsLevelIsClosed()
    {
        game.Session.ReadyToStartLevel = 9;
        OpenMap(highest: 2);

        // Level 9 is selected but only two are open, so the click must leave the player on the
        // map, with the way to the armoury still working.
        game.Click("StartButton");
        Assert.Equal(SceneNames.Levels, game.Scene.Name);

        game.Click("Armoury");
        Assert.Equal(SceneNames.Upgrade, game.Scene.Name);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(20, 10.5f)]
    [InlineData(30, 21)]
    public void TheMapOpensOnTheNewestPageWhereEveryLevelAndItsStartButtonCanBeReached(int highest, float page)
    {
        OpenMap(highest);
        Assert.Equal(page, game.Scene.Camera.Y);

        // The newest page holds the last ten levels, 11 to 20 when the highest is 20.
        var levels = Enumerable.Range(highest - 9, 10).ToArray();
        // Goes through all 100 ordered pairs, so each level is clicked while the start bubble of
        // each other one is up. A bubble covering a neighbour would fail here.
        foreach (var level in levels.SelectMany(first => levels.SelectMany(next => new[] { first, next })))
        {
            game.Click($"level{level}opened");
            Assert.Equal(level, game.Session.ReadyToStartLevel);
            Assert.True(game.CanPress("StartButton"));
        }
    }

    [Theory]
    [InlineData(1, 4.9f, 0)]
    [InlineData(1, 5.1f, 10.5f)]
    [InlineData(11, 4.4f, 10.5f)]
    [InlineData(11, 4.6f, 21)]
    [InlineData(21, -6.1f, 10.5f)]
    [InlineData(1, -6, 0)]
    [InlineData(21, 6, 21)]
    public void ADraggedMapGlidesToTheNearestPage(int highest, float pull, float rest)
    {
        OpenMap(highest);
        // Turns a pull in world units into canvas units and halves it, since the drag runs from
        // half above the centre to half below it. A positive pull thus drags the map down and
        // moves the camera up.
        var half = new Vector2(0, pull * Canvas.Height / game.Scene.Camera.ViewHeight / 2);

        game.Drag(half, -half, seconds: 0.3f);
        Assert.InRange(game.Scene.Camera.Y, 0, 21);
        game.Run(2);

        // Pages lie 10.5 apart, and the cases put the turning points near 5 and 15. From 10.5, a
        // pull of 4.4 ends at 14.9 and falls back, while 4.6 ends at 15.1 and goes on to 21.
        Assert.Equal(rest, game.Scene.Camera.Y, tolerance: 0.01f);
    }

    [Fact]
    public void TheMarkerPulsesBelowTheNewestLevel()
    {
        OpenMap(highest: 2);
        var marker = game.The<ShowingNewestLevel>().Owner;
        Assert.True(marker.Position.IsAt(game.Shown("level2opened")!.Position - new Vector2(0, 0.15f)));

        // Waits for full opacity to catch the pulse at a known phase; the values two seconds later
        // depend on starting from there.
        Assert.True(game.RunUntil(() => marker.Opacity == 1, seconds: 3.4f));
        game.Run(2);

        Assert.Equal(1.4f, marker.LocalScale.X, tolerance: 0.01f);
        Assert.Equal(0.4f, marker.Opacity, tolerance: 0.01f);
    }

    /// <summary>Opens the map as one who has been asked for a rating, so that no dialog covers it.</summary>
    private void OpenMap(int highest)
    {
        game.Saves.SaveInfo(SaveFile.Review, new DataToSave { [Stored.StarsToReviewPresentedAlready] = true });
        game.OpenLevelsUpTo(highest);
        game.Open(SceneNames.Levels);
    }
}

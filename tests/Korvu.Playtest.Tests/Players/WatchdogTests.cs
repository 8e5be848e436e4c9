/*
 * Proves that the watchdog reports faults by breaking a healthy game on purpose. Each test first
 * requires Inspect to return null, so a later report can only come from what the test did in
 * between.
 */
using Korvu.Game.Frame;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Harness;
using Korvu.Playtest.Players;

namespace Korvu.Playtest.Tests.Players;

/// <summary>The monkey's "0 errors" only means something if the watchdog can bark.</summary>
public sealed class WatchdogTests
{
    [Theory]
    [InlineData("below zero")]
    [InlineData("NaN")]
    [InlineData("piled up")]
    [InlineData("no way out")]
    public void EachKindOfFaultIsNoticed(string fault)
    {
        using var game = ScratchGame.Start();
        var watchdog = new Watchdog(game);
        game.Open(SceneNames.MainMenu);
        Assert.Null(watchdog.Inspect());

        Cause(fault, game);

        Assert.Contains(fault, watchdog.Inspect());
    }

    [Fact]
    public void AUnitThatNoOrderMovesIsNoticed()
    {
        using var game = ScratchGame.Start();
        var watchdog = new Watchdog(game);
        game.StartBattle(1).Barracks.Spawn(UnitKind.Friend(UnitType.Knight), new(-1, -4));
        // Without its order the knight stays where it was spawned. ToList takes a copy first, so
        // removing orders cannot upset the enumeration.
        game.Scene.All<DefendOutside>().ToList().ForEach(order => order.Remove());
        game.Run(2);
        Assert.Null(watchdog.Inspect());

        // Standing still through the first Run(2) must not be reported, but 61 more must be, so
        // the watchdog's patience has to end between the two.
        game.Run(61);

        Assert.Contains("FriendKnight is stuck", watchdog.Inspect());
    }

    /// <summary>
    /// The label picks the damage and is also the text expected in the report. A label without a
    /// case changes nothing, so its test fails.
    /// </summary>
    private static void Cause(string fault, ScratchGame game)
    {
        switch (fault)
        {
            case "below zero":
                game.Balance = -1;
                break;
            case "NaN":
                game.Scene.World.AddChild("Thing", new(float.NaN));
                break;
            case "piled up":
                for (var i = 0; i < 20_000; i++)
                {
                    game.Scene.World.AddChild("Litter");
                }

                break;
            case "no way out":
                game.Scene.Screen.AddChild("Cover").Add(new PressArea(Canvas.Size));
                break;
        }
    }
}

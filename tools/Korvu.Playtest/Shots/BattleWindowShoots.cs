/*
 * Plays battles up to the windows that open over them and names a picture at each. One script
 * presses through the tutorial for as long as its button is shown; the other takes a single battle
 * from level card to pause menu to result.
 */
using Korvu.Game.Core;
using Korvu.Harness;

namespace Korvu.Playtest.Shots;

/// <summary>All that opens over a battle.</summary>
internal static class BattleWindowShoots
{
    public static IEnumerable<Shoot> All => [new("tutorial", Tutorial), new("window", Windows)];

    private static void Tutorial(ScratchGame game, Action<string> snap)
    {
        game.StartBattle(1);
        for (var step = 1; game.Shown("TutorialNext") is { } next; step++)
        {
            game.Run(4);
            snap($"{step:00}");
            game.Click(next);
        }
    }

    private static void Windows(ScratchGame game, Action<string> snap)
    {
        game.OpenLevelsUpTo(7);
        game.StartBattle(7);
        game.Run(0.2f);
        snap("level-card");

        game.Click("KnightButton");
        game.Click("SpearmanButton");
        game.Run(4);
        snap("cooldowns");

        game.Click("PauseButton");
        game.Run(0.5f);
        snap("menu");

        game.Click("ResumeButton");
        var castle = game.The<Battlefield>().Enemy.Castle;
        // Taking exactly the current health leaves none, which the death check that follows looks
        // for.
        castle.TakeDamage(castle.CurHealth);
        castle.CheckForDeathState();
        game.Run(4);
        snap("result");
    }
}

/*
 * Opens each listed scene in a game with no progress set up beforehand, and pictures it after five
 * seconds.
 */
using Korvu.Game.Frame;

namespace Korvu.Playtest.Shots;

/// <summary>Every scene as a new player first sees it.</summary>
internal static class SceneShoots
{
    public static IEnumerable<Shoot> All =>
    [
        Of("menu", SceneNames.MainMenu),
        Of("types", SceneNames.Types),
        Of("upgrade", SceneNames.Upgrade),
        Of("shop", SceneNames.Shop),
        Of("levels", SceneNames.Levels),
        Of("battle", SceneNames.Battle),
    ];

    private static Shoot Of(string name, string scene) => new(name, (game, snap) =>
    {
        // Set before the scene opens; the battle starts at level 2, the others keep 1.
        game.Session.ReadyToStartLevel = scene == SceneNames.Battle ? 2 : 1;
        game.Open(scene);
        game.Run(5);
        snap("scene");
    });
}

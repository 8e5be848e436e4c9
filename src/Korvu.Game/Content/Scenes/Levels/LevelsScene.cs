/*
 * Sets up the campaign map screen in one pass: it reads the progress from the saves, puts the
 * camera on the right page, builds the map and the start bubble, then adds the screen controls.
 * The components that react to the player come last, on the "Map" object, because they are built
 * from the icons, labels, buttons and loading screen made before them. One loading screen serves
 * both ways out, into a battle and back to the armoury.
 */
using Korvu.Game.Content.Scenery;
using Korvu.Game.Content.Scenes.Common;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Controls;
using Korvu.Game.Frame.Map;
using Korvu.Game.Frame.Music;

namespace Korvu.Game.Content.Scenes.Levels;

/// <summary>The campaign map, on which the player picks the next battle.</summary>
internal static class LevelsScene
{
    public static void Build(Scene scene, Services services)
    {
        var session = services.Session;
        var progress = new WhichLevelsAreOpen(services.Saves);
        var click = scene.AddSound(Sounds.Click);
        scene.AddMusic(session);

        // The page follows from the region of the newest level, so the map opens where the player
        // left off and not on the first landscape.
        scene.Camera.Y = CampaignMap.PageOf(progress.Newest);
        var icons = CampaignMap.Build(scene.World, progress);
        var (startingGame, levelName, start) = AddStartBubble(scene.World);
        var armoury = scene.Screen.AddTextButton(
            "Armoury", "Armoury", new(-516, 308), new(208, 68), ButtonColor.Blue, "icons/back");
        scene.Screen.AddRatingOffer(services);
        var loading = scene.Screen.AddLoadingScreen();

        var logic = scene.World.AddChild("Map");
        logic.Add(new LevelSelected(session, icons, startingGame, levelName));
        logic.Add(new CameraMove());
        logic.Add(new LevelLoader(start, scene.AddSound(Sounds.Start), loading, session, progress));
        logic.Add(new NavigationButton(armoury, click, SceneNames.Upgrade, loading));
    }

    /// <summary>A speech bubble, by its tip, that names the selected level and holds the start button.</summary>
    private static (SceneObject Root, Label LevelName, Button Start) AddStartBubble(SceneObject world)
    {
        // The bubble stands in the world, not on the screen, so this scale turns the canvas pixels
        // used for its parts below into world units.
        var root = world.AddChild("startingGame").Scaled(SceneryParts.Pixel);
        root.AddPicture("map/bubble");
        root.AddChild("Shield", new(0, 56)).Add(new PressArea(new(136, 98)));
        var levelName = root.AddText("", new(0, 84), TextStyles.InkHeading with { Size = 23 });
        var start = root.AddTextButton("StartButton", "Start", new(0, 40), new(120, 52), ButtonColor.Green);
        return (root, levelName, start);
    }
}

/*
 * Assembles the armoury scene. An Armoury object carries the shared services, balance, bought
 * stats and click sound to the parts that need them. The hall and the castle go on a stage in the
 * world, while the tabs, panels and dialogs go on the screen. The views are made first, because
 * the tabs, the bars of the upgrade screen, the flag panel and the tutorial are all built from
 * them.
 */
using Korvu.Game.Content.Scenery;
using Korvu.Game.Content.Scenes.Common;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Economy;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Controls;
using Korvu.Game.Frame.Music;
using Korvu.Game.Upgrades;
using Korvu.Game.Upgrades.Flags;
using Korvu.Game.Upgrades.Screen;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The armoury, where diamonds buy upgrades, chests are opened and the castle gets its flag.</summary>
internal static class UpgradeScene
{
    public static void Build(Scene scene, Services services)
    {
        scene.AddMusic(services.Session);
        var armoury = new Armoury(
            scene.World.AddChild("Logic"),
            services,
            scene.AddSound(Sounds.Click),
            new BalanceGeneral(services.Saves),
            new UpgradeFriendStats(services.Saves),
            new UnitsOpening(services.Saves));
        var logic = armoury.Logic;

        // Both views are laid out in pixels around the point from which the camera sees all their bars.
        scene.Camera.Position = Changer.CastleViewpoint;
        // Reads the camera position set just above, so the two lines cannot change places.
        var stage = scene.World.AddChild("Stage", scene.Camera.Position).Scaled(SceneryParts.Pixel);
        var hall = new Hall(stage, armoury);
        var castle = new CastleView(stage, armoury.Bought);

        var screen = scene.Screen;
        var views = ViewTabs.Build(screen, hall.Root, castle.Root);
        screen.AddRibbon("Armoury", new(0, 320), 340);
        // The flag bar is missing here because it stands for no Stat. Only its glow joins the
        // others, in the animation below.
        StatBar[] bars = [.. hall.Bars, castle.HealthBar];
        var panel = new StatPanel(screen);
        var upgrades = logic.Add(new UpgradeScreen(armoury.Bought, armoury.Balance, bars, panel, armoury.Click));
        // Both views hear of each upgrade and pick out their own: the hall skips stats without a
        // unit, and the castle skips all but its health.
        upgrades.Upgraded += hall.ShowUpgrade;
        upgrades.Upgraded += castle.ShowUpgrade;
        logic.Add(new ChangingTransparencyDecorUpgrade([.. bars.Select(bar => bar.Glow), castle.FlagBar.Glow]));

        // The argument is evaluated first, so the exit buttons are on the screen before the chest
        // dialogs are added.
        ChestPanel.Build(screen, armoury, AddExits(screen, armoury));
        var flags = FlagPanel.Build(screen, armoury, new CastleFlags(services.Saves), castle);
        // The inner call adds the Changer to the logic first and passes it on to the camera mover.
        logic.Add(new MoveCameraUpgrade(logic.Add(new Changer(views, flags, armoury.Click))));
        TutorialPanels.Build(screen, armoury, views);
        screen.AnnounceAchievements(services.Saves);
    }

    /// <summary>
    /// Returns the buttons that leave the scene, which ChestPanel passes on to ChestOpening.
    /// </summary>
    private static Button[] AddExits(SceneObject screen, Armoury armoury)
    {
        var goBack = screen.AddBackButton();
        goBack.Owner.Add(new NavigationButton(goBack, armoury.Click, SceneNames.Types));

        screen.AddBalance(armoury.Balance, new(470, 312));
        var plus = screen.AddIconButton("PlusButton", "icons/plus", new(590, 312), ButtonColor.Green, size: 56);
        // Notes in the session that diamonds were chosen, whereas the chest panel's button to the
        // same shop notes chests.
        plus.Clicked += () => armoury.Services.Session.DiamondsChosen = true;
        plus.Owner.Add(new NavigationButton(plus, armoury.Click, SceneNames.Shop));

        var ready = Dock.AddEndButton(screen, "Ready", "Ready", "icons/order-attack", Dock.RightEnd, ButtonColor.Gold);
        ready.Owner.Add(new NavigationButton(ready, screen.Scene.AddSound(Sounds.Ready), SceneNames.Levels));
        return [goBack, plus, ready];
    }
}

/*
 * Builds the windows that lie over a running battle and connects them to the components that work
 * them. AddMenuAndResult creates the menu, the result window and one loading screen that both of
 * them share. PauseGame gets the menu's buttons, and FillResult supplies the result window with
 * its reward label and buttons. These components sit on the battlefield's object, not on the
 * dialogs that they work.
 */
using Korvu.Game.Content.Texts;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core;
using Korvu.Game.Core.BattleFlow;
using Korvu.Game.Core.Economy;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Music;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>What opens over the battle: the level's title card, the menu and the result window.</summary>
internal static class BattleWindows
{
    /// <summary>Light enough to follow the battle, which never stops for any of these.</summary>
    private const float Darkness = 0.4f;

    /// <summary>The card takes no presses, so an eager player loses no time to it.</summary>
    public static void AddLevelCard(SceneObject screen, int level)
    {
        var card = screen.AddChild("PanelIntroduction");
        var backdrop = card.AddShade(Darkness);
        var texts = card.AddChild("Texts");
        texts.AddText($"Level {level}", new(0, 110), TextStyles.Title with { Color = Palette.Gold });
        texts.AddText(LevelNames.Of(level), new(0, 40), TextStyles.Title with { Size = 72 });
        card.Add(new TransparencyIntroduction(backdrop, texts));
    }

    /// <summary>
    /// The caller keeps this button and hands it to AddMenuAndResult, where it becomes PauseGame's
    /// PauseButton.
    /// </summary>
    public static Button AddMenuButton(SceneObject screen) =>
        screen.AddIconButton("PauseButton", "icons/menu", new(0, BattleControls.TopRow), size: 58);

    public static void AddMenuAndResult(Scene scene, Services services, Battlefield battle, Button menuButton)
    {
        var menu = scene.Screen.AddDialog("PauseMenu", "Menu", new(500, 400), Darkness);
        var result = scene.Screen.AddDialog("BattleResult", "Battle over", new(560, 380), Darkness);
        var loading = scene.Screen.AddLoadingScreen();

        menu.Body.AddText("The battle goes on\nwhile this menu is open!", new(0, 98), TextStyles.InkBody);
        // The scene's music is added here, because its switch in the menu needs what AddMusic
        // returns.
        menu.Body.AddMusicButton(new(0, -128), scene.AddMusic(services.Session), services.Session);
        battle.Owner.Add(new PauseGame(services.Interstitials, scene.AddSound(Sounds.Click))
        {
            PauseButton = menuButton,
            ResumeButton = MenuEntry(menu, "ResumeButton", "Back to battle", 22, ButtonColor.Green),
            MainMenuButton = MenuEntry(menu, "MainMenuButton", "Leave battle", -54, ButtonColor.Red),
            PauseMenuUI = menu.Root,
            Loading = loading,
        });

        FillResult(result, services, battle, loading);
    }

    /// <summary>
    /// Entries are 66 high, so the two at y 22 and -54 stand 76 apart and leave a gap of 10. A
    /// further entry should keep that distance and stay clear of the music button at -128.
    /// </summary>
    private static Button MenuEntry(Dialog menu, string name, string text, float y, string color) =>
        menu.Body.AddTextButton(name, text, new(0, y), new(320, 66), color);

    private static void FillResult(Dialog window, Services services, Battlefield battle, SceneObject loading)
    {
        var body = window.Body;
        body.AddText("Your reward", new(0, 98), TextStyles.InkHeading);
        var plate = body.AddPlate(new(0, 22), new(320, 84));
        plate.AddIcon("icons/diamond", new(-108, 0), 72);
        // Starts empty and goes to both components below, so the management and the buttons work
        // on the same label.
        var moneyEarned = plate.AddText("", new(30, 0), TextStyles.Title);

        // One balance serves both components. With a separate one for each, they would no longer
        // share its state.
        var balance = new BalanceGeneral(services.Saves);
        // Comes before the buttons' component, which takes this result as its first argument.
        var result = battle.Owner.Add(new BattleResultManagement(battle, services, balance, window.Root, moneyEarned));
        battle.Owner.Add(new ButtonsClickedInBattleResultWindow(result, services, balance)
        {
            X3 = body.AddTextButton("X3", "x3", new(-116, -98), new(210, 76), ButtonColor.Gold, "icons/watch-ad"),
            Next = body.AddTextButton("Next", "Next", new(116, -98), new(210, 76), ButtonColor.Green),
            MoneyEarned = moneyEarned,
            Loading = loading,
        });
    }
}

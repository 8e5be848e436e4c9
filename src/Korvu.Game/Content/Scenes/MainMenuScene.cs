/*
 * Builds the title screen: scenery and champions first, then the top row, the sibling games and
 * the main buttons, and last the panels and components made from those buttons. The counter and
 * the sibling games share one balance object, so a bonus goes into the balance on show. Only the
 * play button leaves the scene, through the loading screen, for the choice of modes.
 */
using Korvu.Game.Content.Scenes.Menus;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Economy;
using Korvu.Game.Core.Looks;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Links;
using Korvu.Game.Frame.Music;
using Korvu.Game.Units.Common;

namespace Korvu.Game.Content.Scenes;

/// <summary>The title screen.</summary>
internal static class MainMenuScene
{
    private const float TopRow = 308;

    public static void Build(Scene scene, Services services)
    {
        var screen = scene.Screen;
        var click = scene.AddSound(Sounds.Click);
        var balance = new BalanceGeneral(services.Saves);

        screen.AddMenuBackdrop();
        screen.AddPicture("menu/logo").Owner.Sway(Channel.Y, 182, 190, seconds: 4);
        AddChampion(screen, UnitKind.Friend(UnitType.Knight), x: -410, "mainMenuKnight");
        AddChampion(screen, UnitKind.Enemy(UnitType.Spearman), x: 420, "mainMenuSpearman");

        screen.AddBalance(balance, new(-506, TopRow));
        screen.AddMusicButton(new(586, TopRow), scene.AddMusic(services.Session), services.Session);
        // The page opens straight from the event, without a component in between.
        screen.AddIconButton("Privacy", "icons/privacy", new(508, TopRow)).Clicked += services.Pages.OpenPrivacyPage;
        screen.AddSiblingShelf(new(0, -268), new OtherGames(balance, services.Saves, services.Pages), click);

        var play = screen.AddTextButton("Play", "PLAY", new(0, -34), new(372, 108), ButtonColor.Green, "icons/play");
        var trophies = screen.AddTextButton(
            "Achievements", "Achievements", new(-66, -128), new(240, 56), ButtonColor.Blue, "icons/trophy");
        var rate = screen.AddTextButton(
            "RateGame", "Rate", new(124, -128), new(124, 56), ButtonColor.Blue, "icons/star-full");

        // The panel is made before the handler that captures it. The handler only plays the sound
        // and switches the panel on.
        var achievementsPanel = screen.AddAchievementsPanel(services.Saves, click);
        trophies.Clicked += () =>
        {
            click.Play();
            achievementsPanel.Active = true;
        };
        // The rating dialog is created here and handed over with the button, so RateButton holds
        // all that it needs to answer a click.
        screen.Add(new RateButton(rate, click, screen.AddRatingDialog(services.Pages), services.Saves));
        screen.AnnounceAchievements(services.Saves);
        screen.Add(new NavigationButton(play, click, SceneNames.Types, screen.AddLoadingScreen()));
    }

    private static void AddChampion(SceneObject screen, UnitKind kind, float x, string clip)
    {
        var champion = screen.AddSoldier(kind, new(x, -278), height: 310);
        // The outfit is made from the values of Gear, so a newly added piece is worn in iron
        // without a change here. Each value becomes a dictionary key, so two Gear names must not
        // share one value.
        champion.Wear(Enum.GetValues<Gear>().ToDictionary(item => item, _ => Tier.Iron));
        // The clip must be known to the ClipPlayer that comes with the soldier, so a renamed clip
        // has to be renamed in the calls above too.
        champion.Owner.Require<ClipPlayer>().Play(clip);
    }
}

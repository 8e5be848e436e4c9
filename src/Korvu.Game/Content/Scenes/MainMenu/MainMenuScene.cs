/*
 * Lays out the title screen and wires its buttons. Build adds the backdrop first and the other
 * pieces over it, then the buttons, and last the panels and components that need those buttons.
 * The diamond balance is one object shared by the counter and the sibling games, so a bonus is
 * paid into the balance that the counter was given. Play leads to the choice of modes, while the
 * trophy and rating buttons open dialogs on this same screen.
 */
using Korvu.Game.Content.Scenes.Common;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Economy;
using Korvu.Game.Core.Looks;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Controls;
using Korvu.Game.Frame.Links;
using Korvu.Game.Frame.Music;
using Korvu.Game.Units;

namespace Korvu.Game.Content.Scenes.MainMenu;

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
        // The two champions stand at nearly mirrored places and frame the logo and buttons: a
        // friend on the left, an enemy on the right.
        AddChampion(screen, UnitKind.Friend(UnitType.Knight), x: -410, "mainMenuKnight");
        AddChampion(screen, UnitKind.Enemy(UnitType.Spearman), x: 420, "mainMenuSpearman");

        screen.AddBalance(balance, new(-506, TopRow));
        screen.AddMusicButton(new(586, TopRow), scene.AddMusic(services.Session), services.Session);
        screen.AddTextButton("Privacy", "Privacy", new(466, TopRow), new(152, 52), ButtonColor.Blue, "icons/privacy")
            .Clicked += services.Pages.OpenPrivacyPage;
        screen.AddSiblingShelf(new(0, -312), new OtherGames(balance, services.Saves, services.Pages), click);

        var play = AddPlayButton(screen);
        var trophies = screen.AddTextButton(
            "Achievements", "Achievements", new(-72, -162), new(248, 56), ButtonColor.Blue, "icons/trophy");
        var rate = screen.AddTextButton(
            "RateGame", "Rate", new(130, -162), new(132, 56), ButtonColor.Blue, "icons/star-full");

        // The panel is built once with the screen, and the button only switches it on, so opening
        // it again builds nothing new.
        var achievementsPanel = screen.AddAchievementsPanel(services.Saves, click);
        trophies.Clicked += () =>
        {
            click.Play();
            achievementsPanel.Active = true;
        };
        screen.Add(new RateButton(rate, click, screen.AddRatingDialog(services.Pages), services.Saves));
        screen.AnnounceAchievements(services.Saves);
        screen.Add(new NavigationButton(play, click, SceneNames.Types, screen.AddLoadingScreen()));
    }

    /// <summary>A small button magnified, so that its outline and lip are as bold as the logo's.</summary>
    private static Button AddPlayButton(SceneObject screen)
    {
        // The pulse drives the scale of the holder, not of the button itself. The 204 by 68 button
        // therefore shows at about 339 by 113 at the smallest and 351 by 117 at the largest.
        var holder = screen.AddChild("PlayHolder", new(0, -56)).Sway(Channel.Scale, 1.66f, 1.72f, seconds: 1.6f);
        var play = holder.AddButton("Play", default, new(204, 68), ButtonColor.Green);
        play.Face().AddIcon("icons/play", new(-56, 0), 36);
        play.Face().AddText("PLAY", new(20, 0), TextStyles.Title with { Size = 38 });
        return play;
    }

    private static void AddChampion(SceneObject screen, UnitKind kind, float x, string clip)
    {
        // The y is where the feet stand, so both champions share one ground line whatever their
        // height.
        var champion = screen.AddSoldier(kind, new(x, -278), height: 310);
        champion.WearAll(Tier.Iron);
        // Require relies on AddSoldier having put a ClipPlayer on the soldier's object, and the
        // name passed in must be one of that player's clips.
        champion.Owner.Require<ClipPlayer>().Play(clip);
    }
}

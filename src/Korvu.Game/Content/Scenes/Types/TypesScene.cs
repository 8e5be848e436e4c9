/*
 * Shows three mode cards side by side and puts a line of status at the foot of each. The campaign
 * card gets a progress bar, while the two online cards go through WireOnline, which reads once
 * whether the mode is open and uses the answer for both the look and the behaviour. The cards are
 * made first, then the opponent search that both online modes share, and then the components that
 * join a card to its dialogs.
 */
using Korvu.Game.Content.Scenes.Common;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Looks;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Controls;
using Korvu.Game.Frame.Map;
using Korvu.Game.Frame.Modes;
using Korvu.Game.Frame.Music;
using Korvu.Game.Units;

namespace Korvu.Game.Content.Scenes.Types;

/// <summary>The choice between the campaign and the two online modes.</summary>
internal static class TypesScene
{
    /// <summary>
    /// The distance between the middles of two cards. A card is 352 wide, so 32 is left between
    /// neighbours.
    /// </summary>
    private const float CardPitch = 384;

    private static readonly ModeCard Campaign = new(
        "ClassicCampaign", "Campaign", "Conquer thirty castles in field, desert and snow.",
        "menu/mode-campaign", UnitType.Knight, Tier.Iron);

    private static readonly ModeCard Online = new(
        "Online", "Online", "Duel a computer rival of unknown strength.",
        "menu/mode-online", UnitType.Archer, Tier.Iron);

    private static readonly ModeCard OnlineVip = new(
        "OnlineVip", "Online VIP", "The arena for those who have reached the last gate.",
        "menu/mode-vip", UnitType.Spearman, Tier.Golden);

    public static void Build(Scene scene, Services services)
    {
        var screen = scene.Screen;
        var click = scene.AddSound(Sounds.Click);
        var levels = new WhichLevelsAreOpen(services.Saves);
        scene.AddMusic(services.Session);

        screen.AddMenuBackdrop();
        screen.AddChild("Title", new(0, 266)).Scaled(1.2f).AddRibbon("Choose your battle", default, width: 440);
        screen.Add(new NavigationButton(screen.AddBackButton(), click, SceneNames.MainMenu));

        var campaign = Campaign.AddTo(screen, -CardPitch);
        var online = Online.AddTo(screen, 0);
        var onlineVip = OnlineVip.AddTo(screen, CardPitch);
        // The bar shows the highest level as a share of the campaign, worked out by
        // CampaignChoice.
        AddProgress(campaign.Face(), CampaignChoice.PercentProgress(levels.Highest));

        // One pair of dialogs serves both online modes, so the flag is drawn by lot once for each
        // building of the scene and is the same whichever mode is chosen.
        var search = screen.AddOpponentSearch(OpponentSearch.FlagToChoose(scene.Random));
        WireOnline(OnlineMode.Online, online, Online.Title);
        WireOnline(OnlineMode.OnlineVip, onlineVip, OnlineVip.Title);
        // The initializer runs before the component is added, so both loading screens already
        // exist when the component joins the screen.
        screen.Add(new CampaignChoice(campaign, click, services)
        {
            Loading = screen.AddLoadingScreen(),
            FirstStartPanel = screen.AddLoadingScreen("FirstStartPanel", "Your first battle awaits!"),
        });

        void WireOnline(OnlineMode mode, Button button, string title)
        {
            // The level is checked only here, so the icon, the status text and the answer to a
            // click cannot disagree.
            var isOpen = levels.LevelIsOpen(mode.OpeningLevel);
            AddStatus(button.Face(), mode, isOpen);
            screen.Add(new OnlineChoice(mode.Mode, button, click, services.Session)
            {
                IsOpen = isOpen,
                LockNotice = screen.AddLockNotice(mode, title, click),
                Search = search,
            });
        }
    }

    private static void AddProgress(SceneObject card, int percent)
    {
        // The bar is moved 22 to the right to make room for the icon: the icon ends at x -90 and
        // the bar runs from -86 to 130, inside a plate that ends at 140.
        var bar = AddStatusPlate(card, "icons/castle").AddBar(new(22, 0), new(216, 28), Palette.Green);
        // Dividing by 100f keeps the fraction, so 45 percent gives 0.45, where whole numbers would
        // give 0.
        bar.Fill = percent / 100f;
        bar.Owner.AddLabel("Progress", default, TextStyles.Caption, $"{percent}%");
    }

    private static void AddStatus(SceneObject card, OnlineMode mode, bool isOpen)
    {
        var plate = AddStatusPlate(card, isOpen ? "icons/order-attack" : "icons/lock");
        var status = isOpen ? "Find an opponent" : $"Opens at level {mode.OpeningLevel}";
        plate.AddText(status, new(20, 0), TextStyles.Caption);
    }

    private static SceneObject AddStatusPlate(SceneObject card, string icon)
    {
        // The plate takes the strip that ModeCard leaves free: it spans y -211 to -169, below the
        // blurb at -136 and above the card's lower edge at -245.
        var plate = card.AddPlate(new(0, -190), new(280, 42));
        plate.AddIcon(icon, new(-112, 2), 44);
        return plate;
    }
}

/*
 * Lets the player look at flags, open them by watching ads and fly one over the castle. The
 * FlagChooser holds the choice: button presses and ad rewards go to it, and its Changed event
 * brings Refresh, which redraws the castle, the flag bar, the marks and the foot of the panel.
 * Build returns only the chooser, and the panel object lives on through its event handlers. The
 * panel starts hidden, and a press on the castle's flag bar opens it.
 */
using Korvu.Game.Content.Texts;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame.Ads;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Upgrades.Flags;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The 27 flags, each with a lock until it is open. The castle stays in sight, to try them on.</summary>
internal sealed class FlagPanel
{
    private const string PlainCard = "ui/card";
    private const int Columns = 9;
    private const float FootY = -142;

    private static readonly Vector2 Size = new(752, 452);
    private static readonly Vector2 Cell = new(76, 76);
    private static readonly Vector2 FirstCell = new(-304, 118);

    private readonly CastleFlags flags;
    private readonly CastleView castle;
    private readonly FlagChooser chooser;
    /// <summary>
    /// AddCountry fills this once per country, and it must be full before the first Refresh, which
    /// walks through it to set the marks.
    /// </summary>
    private readonly Dictionary<Country, (ButtonLook Card, Sprite Mark)> cells = [];
    private readonly Label name;
    private readonly Label status;
    private readonly Button getForFree;
    private readonly Button apply;

    private FlagPanel(SceneObject screen, Armoury armoury, CastleFlags flags, CastleView castle)
    {
        (this.flags, this.castle) = (flags, castle);
        var root = screen.AddBackdrop("ChooseFlagsPanel", darkness: 0.15f);
        root.Active = false;
        chooser = new FlagChooser(flags, root);
        castle.FlagBar.Area.Pressed += chooser.OpenPanel;

        var body = root.AddPanel(new(246, -2), Size);
        body.Add(new PopIn());
        body.AddRibbon("Castle flags", new(0, Size.Y / 2 - 10), 400);
        body.AddCloseButton("CloseFlagsPanel", Size / 2 - new Vector2(14)).Clicked += chooser.ClosingFlagsPanel;
        foreach (var country in Enum.GetValues<Country>())
        {
            AddCountry(body, country);
        }

        body.AddInset(new(0, FootY), new(680, 96));
        name = body.AddText("Pick a flag", new(-320, FootY + 16), TextStyles.InkHeading.Left());
        status = body.AddLabel("CountVisual", new(-320, FootY - 18), TextStyles.InkBody.Left());
        status.Text = $"Each opens after {CastleFlags.AdsToOpen} ads.";
        // Get for free and Apply share this place and size, so they must not be active together.
        // Both start hidden, and Describe then shows one or the other.
        var (at, size) = (new Vector2(192, FootY), new Vector2(270, 66));
        getForFree = body.AddTextButton("GetForFree", "Get for free", at, size, ButtonColor.Green, "icons/watch-ad");
        apply = body.AddTextButton("ApplyFlag", "Apply", at, size, ButtonColor.Blue, "armoury/stat-flag");
        apply.Clicked += chooser.ApplyOpenedFlag;
        getForFree.Owner.Active = apply.Owner.Active = false;

        var loading = screen.AddLoadingScreen();
        // A watched ad is passed to the chooser as CountAd, and the chooser decides which flag it
        // counts for.
        armoury.Logic.Add(new AdReward(getForFree, armoury.Services.RewardedAds, chooser.CountAd, loading));
        chooser.Changed += Refresh;
        // Changed reports only later changes, so the first drawing is asked for here. It also
        // gives the castle its first model, through Fly.
        Refresh();
    }

    public static FlagChooser Build(SceneObject screen, Armoury armoury, CastleFlags flags, CastleView castle) =>
        new FlagPanel(screen, armoury, flags, castle).chooser;

    /// <summary>
    /// Fills the grid row by row from the top left, and relies on enum values that start at 0
    /// without gaps. Value 13 gives column 4 of row 1, so x = -304 + 4 * 76 = 0 and y = 118 - 76 =
    /// 42.
    /// </summary>
    private static Vector2 PlaceOf(Country country) =>
        FirstCell + Cell * new Vector2((int)country % Columns, -((int)country / Columns));

    private void AddCountry(SceneObject body, Country country)
    {
        var button = body.AddButton($"{country}Button", PlaceOf(country), Cell - new Vector2(4), PlainCard);
        button.Face().AddFlag(country, new(0, 2), 54);
        var mark = button.Face().AddIcon("icons/lock", new(20, -20), 28);
        cells[country] = (button.Owner.Require<ButtonLook>(), mark);
        button.Clicked += () => chooser.ShowFlag(country);
    }

    private void Refresh()
    {
        var applied = flags.Applied;
        // The castle takes the flag on display, while the bar and the check mark below go by the
        // applied one.
        castle.Fly(chooser.OnDisplay);
        castle.FlagBar.Show(applied is null ? 0 : 1, chosen: false);
        foreach (var (country, (_, mark)) in cells)
        {
            mark.Art = country == applied ? "icons/check" : "icons/lock";
            // A flag that is open but not applied shows no mark, so the art chosen above is seen
            // only as a check or as a lock on a closed flag.
            mark.Owner.Active = country == applied || !flags.IsOpen(country);
        }

        // With no flag on display the foot stays as it was, on the flag that the next ad counts for.
        if (chooser.OnDisplay is { } shown)
        {
            Describe(shown, shown == applied);
        }
    }

    /// <summary>
    /// The flag that flies is tested before the open ones, so it gets its own status text. Gold
    /// goes to the shown card and the plain art to the others, which clears the previous choice.
    /// </summary>
    private void Describe(Country country, bool flies)
    {
        foreach (var (each, (card, _)) in cells)
        {
            card.Art = each == country ? ButtonColor.Gold : PlainCard;
        }

        var open = flags.IsOpen(country);
        name.Text = ArmouryTexts.NameOf(country);
        status.Text = flies ? "It flies over your castle."
            : open ? "It is yours to fly."
            : $"Ads watched: {flags.AdsWatched(country)} of {CastleFlags.AdsToOpen}";
        getForFree.Owner.Active = !open;
        apply.Owner.Active = open;
    }
}

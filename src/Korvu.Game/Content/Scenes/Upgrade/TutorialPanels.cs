/*
 * Holds the tutorial as a table of pages, each with a name, the view it belongs to, a text and,
 * for some, a place to highlight. Build draws the backdrop and the knight, lets the layout turn
 * the pages into steps, and gives those to TutorialUpgrade together with the views.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Upgrades.Screen;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The tutorial's six pages. They lie over the stat panel, clear of all they speak of.</summary>
internal static class TutorialPanels
{
    /// <summary>
    /// Names for the bool of each page, so that the table says which view a page lies over.
    /// </summary>
    private const bool OverUnits = false;
    private const bool OverCastle = true;

    /// <summary>
    /// The panel, text, counter and button are all placed from here, so they move together.
    /// </summary>
    private static readonly Vector2 Place = new(-104, -280);
    private static readonly Vector2 Size = new(756, 160);
    private static readonly (Vector2, Vector2) Tab = (Dock.LeftEnd, Dock.EndSize);

    private static readonly TutorialLayout Layout = new()
    {
        Text = (Place + new Vector2(-232, 2), Width: 416),
        Counter = (Place + new Vector2(266, 35), TextStyles.InkSmall),
        Button = (Place + new Vector2(266, -14), Size: new(148, 62)),
        Farewell = "Thanks!",
        HighlightTrim = 4,
    };

    /// <summary>
    /// The view changes after the third and fifth pages, which are the ones that point at the tab.
    /// UpgradePlace is relative to the stat card, so the card's middle is added to get the screen
    /// place (375, -295).
    /// </summary>
    private static readonly TutorialPage<bool>[] Pages =
    [
        new("UpgradeUnits", OverUnits, "Welcome to the armoury! Here your diamonds upgrade your units."),
        new("MakeThemBetter", OverUnits, "Pick a bar under a soldier, then press Upgrade to make him better.",
            (Dock.Middle + StatPanel.UpgradePlace, StatPanel.UpgradeSize)),
        new("ByClickingHere", OverUnits, "That button leads to your castle. Come, let me show you.", Tab),
        new("UpgradeCastle", OverCastle, "Make your castle's walls stronger, and pick a flag to fly over it."),
        new("ClickAgain", OverCastle, "The same button brings you back to your units.", Tab),
        new("GoodLuck", OverUnits, "Press Ready when you want to fight. Good luck, commander!",
            (Dock.RightEnd, Dock.EndSize)),
    ];

    public static void Build(SceneObject screen, Armoury armoury, UpgradeViews views)
    {
        var backdrop = screen.AddBackdrop("TutorialPanel", darkness: 0.3f);
        backdrop.AddPanel(Place, Size).AddInset(new(-296, 1), new(100, 100))
            .AddPicture("portraits/knight", size: new(92));
        var steps = Layout.AddSteps(backdrop, Pages);
        armoury.Logic.Add(new TutorialUpgrade(backdrop, steps, views, armoury.Click, armoury.Services));
    }
}

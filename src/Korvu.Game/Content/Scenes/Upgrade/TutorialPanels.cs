using Korvu.Game.Content.Widgets;
using Korvu.Game.Upgrades.Screen;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The tutorial's six pages. They lie over the stat panel, clear of all they speak of.</summary>
internal static class TutorialPanels
{
    private static readonly Vector2 Place = new(-104, -280);
    private static readonly Vector2 Size = new(756, 160);
    private static readonly (Vector2, Vector2) Tab = (Dock.LeftEnd, Dock.EndSize);

    private static readonly Page[] Pages =
    [
        new("UpgradeUnits", "Welcome to the armoury! Here your diamonds upgrade your units."),
        new("MakeThemBetter", "Pick a bar under a soldier, then press Upgrade to make him better.",
            (Dock.Middle + StatPanel.UpgradePlace, StatPanel.UpgradeSize)),
        new("ByClickingHere", "That button leads to your castle. Come, let me show you.", Tab),
        new("UpgradeCastle", "Make your castle's walls stronger, and pick a flag to fly over it.", OverCastle: true),
        new("ClickAgain", "The same button brings you back to your units.", Tab, OverCastle: true),
        new("GoodLuck", "Press Ready when you want to fight. Good luck, commander!", (Dock.RightEnd, Dock.EndSize)),
    ];

    public static void Build(SceneObject screen, Armoury armoury, UpgradeViews views)
    {
        var backdrop = screen.AddBackdrop("TutorialPanel", darkness: 0.3f);
        backdrop.AddPanel(Place, Size).AddInset(new(-296, 1), new(100, 100))
            .AddPicture("portraits/knight", size: new(92));
        TutorialUpgrade.Step[] steps = [.. Pages.Select((page, index) => AddStep(backdrop, page, index + 1))];
        armoury.Logic.Add(new TutorialUpgrade(backdrop, steps, views, armoury.Click, armoury.Services));
    }

    private static TutorialUpgrade.Step AddStep(SceneObject backdrop, Page page, int number)
    {
        var step = backdrop.AddChild($"Explaining{page.Name}");
        if (page.Shows is var (at, size))
        {
            step.AddHighlight(at, size - new Vector2(4));
            step.AddArrow(at + new Vector2(0, size.Y / 2 + 12));
        }

        var words = step.AddChild("Words", Place);
        words.AddText(page.Text, new(-232, 2), TextStyles.InkBody.Left(), wrap: 416);
        words.AddText($"{number} / {Pages.Length}", new(266, 35), TextStyles.InkSmall);
        var text = number == Pages.Length ? "Thanks!" : "Next";
        var button = words.AddTextButton("TutorialNext", text, new(266, -14), new(148, 62), ButtonColor.Green);
        return new TutorialUpgrade.Step(step, button, page.OverCastle);
    }

    /// <param name="Shows">The button that gets a highlight and an arrow, if any does.</param>
    private sealed record Page(
        string Name, string Text, (Vector2 At, Vector2 Size)? Shows = null, bool OverCastle = false);
}

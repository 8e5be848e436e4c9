using Korvu.Game.Content.Widgets;
using Korvu.Game.Upgrades.Screen;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The six pages of the armoury's tutorial, each placed clear of what it speaks of.</summary>
internal static class TutorialPanels
{
    private static readonly Vector2 Size = new(640, 230);
    private static readonly Vector2 OverAlcoves = new(0, 165);
    private static readonly Vector2 BesideTab = new(-130, -100);

    private static readonly Page[] Pages =
    [
        new("ExplainingUpgradeUnits", new(0, -120), "Welcome to the armoury! Here your diamonds upgrade your units."),
        new("ExplainingMakeThemBetter", OverAlcoves, "Pick a bar under a soldier, then press Upgrade to make him better.")
        {
            Spot = new(new(-520, -91), new(184, 148)),
        },
        new("ExplainingByClickingHere", BesideTab, "This button takes you to your castle.")
        {
            Spot = new(Dock.LeftEnd, Dock.EndSize),
        },
        new("ExplainingUpgradeCastle", new(250, -236), "Upgrade your castle's walls, and pick a flag to fly over it.")
        {
            OverCastle = true,
        },
        new("ExplainingClickAgain", new(250, -236), "The same button brings you back to your units.")
        {
            OverCastle = true,
            Spot = new(Dock.LeftEnd, Dock.EndSize),
        },
        new("ExplainingGoodLuck", new(0, -120), "Press Ready when you want to fight. Good luck, commander!"),
    ];

    public static void Build(SceneObject screen, Armoury armoury, UpgradeViews views)
    {
        var backdrop = screen.AddBackdrop("TutorialPanel", darkness: 0.3f);
        TutorialUpgrade.Step[] steps = [.. Pages.Select((page, index) => AddStep(backdrop, page, index + 1))];
        armoury.Logic.Add(new TutorialUpgrade(backdrop, steps, views, armoury.Click, armoury.Services));
    }

    private static TutorialUpgrade.Step AddStep(SceneObject backdrop, Page page, int number)
    {
        var step = backdrop.AddChild(page.Name);
        if (page.Spot is { } spot)
        {
            step.AddHighlight(spot.At, spot.Size);
            step.AddArrow(spot.At + new Vector2(0, spot.Size.Y / 2 + 12));
        }

        var panel = step.AddPanel(page.At, Size);
        panel.Add(new PopIn());
        panel.AddInset(new(-212, 0), new(140, 160)).AddPicture("portraits/knight", size: new(128));
        panel.AddText(page.Text, new(-122, 38), TextStyles.InkBody.Left(), wrap: 400);
        panel.AddText($"{number} of {Pages.Length}", new(-122, -50), TextStyles.InkSmall.Left());
        var text = number == Pages.Length ? "Thanks!" : "Next";
        var button = panel.AddTextButton("TutorialNext", text, new(196, -48), new(170, 60), ButtonColor.Green);
        return new TutorialUpgrade.Step(step, button, page.OverCastle);
    }

    private sealed record Page(string Name, Vector2 At, string Text)
    {
        public bool OverCastle { get; init; }

        /// <summary>What the page points at, if anything.</summary>
        public Spot? Spot { get; init; }
    }

    private sealed record Spot(Vector2 At, Vector2 Size);
}

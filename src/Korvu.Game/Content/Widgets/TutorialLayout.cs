using Korvu.Game.Frame.Controls;

namespace Korvu.Game.Content.Widgets;

/// <summary>Where the pages of one tutorial have their text, their number and their button.</summary>
internal sealed record TutorialLayout
{
    private const float ArrowGap = 12;

    public required (Vector2 At, float Width) Text { get; init; }

    public required (Vector2 At, TextStyle Style) Counter { get; init; }

    public required (Vector2 At, Vector2 Size) Button { get; init; }

    /// <summary>What the button says on the last page.</summary>
    public required string Farewell { get; init; }

    /// <summary>How much smaller a highlight is made, for controls at the edge of the screen.</summary>
    public float HighlightTrim { get; init; }

    public TutorialSteps<TView> AddSteps<TView>(SceneObject backdrop, TutorialPage<TView>[] pages) =>
        new([.. pages.Select((page, index) => AddStep(backdrop, page, index + 1, pages.Length))]);

    private TutorialStep<TView> AddStep<TView>(SceneObject backdrop, TutorialPage<TView> page, int number, int count)
    {
        var panel = backdrop.AddChild($"Explaining{page.Name}");
        if (page.Shows is var (at, size))
        {
            // The arrow comes from the middle of the screen, where there is room for it.
            var toward = Math.Sign(at.Y);
            panel.AddHighlight(at, size - new Vector2(HighlightTrim));
            panel.AddArrow(at - new Vector2(0, toward * (size.Y / 2 + ArrowGap)), direction: toward * 90);
        }

        panel.AddText(page.Text, Text.At, TextStyles.InkBody.Left(), wrap: Text.Width);
        panel.AddText($"{number} / {count}", Counter.At, Counter.Style);
        var caption = number == count ? Farewell : "Next";
        var button = panel.AddTextButton("TutorialNext", caption, Button.At, Button.Size, ButtonColor.Green);
        return new TutorialStep<TView>(panel, button, page.View);
    }
}

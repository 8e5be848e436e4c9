using Korvu.Game.Frame;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Upgrades.Screen;

/// <summary>Explains the armoury panel by panel, at every visit until it has once been followed to its end.</summary>
/// <param name="tutorialPanel">Holds the steps' panels, and keeps presses from everything behind them.</param>
public sealed class TutorialUpgrade(
    SceneObject tutorialPanel,
    IReadOnlyList<TutorialUpgrade.Step> steps,
    UpgradeViews views,
    AudioSource click,
    Services services) : Component
{
    private int current;

    protected override void Start()
    {
        tutorialPanel.Active = services.Saves.LoadInfo(SaveFile.TutorialUpgrade)?[Stored.TutorialUpgradeShown] != true;
        if (!tutorialPanel.Active)
        {
            return;
        }

        services.Analytics.LogEvent("tutorial_upgrade_starts");
        foreach (var step in steps)
        {
            step.Panel.Active = step == steps[0];
            step.Button.Clicked += Advance;
        }
    }

    private void Advance()
    {
        click.Play();
        var done = steps[current++];
        done.Panel.Active = false;
        if (current == steps.Count)
        {
            Finish();
            return;
        }

        var next = steps[current];
        next.Panel.Active = true;
        if (next.OverCastle != done.OverCastle)
        {
            views.Show(next.OverCastle);
        }
    }

    private void Finish()
    {
        tutorialPanel.Active = false;
        services.Saves.SaveInfo(SaveFile.TutorialUpgrade, new DataToSave { [Stored.TutorialUpgradeShown] = true });
        services.Analytics.LogEvent("tutorial_upgrade_ends");
    }

    /// <param name="Panel">The explanation, with its highlight and arrow if it has them.</param>
    /// <param name="OverCastle">Whether it is given in the castle view.</param>
    public sealed record Step(SceneObject Panel, Button Button, bool OverCastle);
}

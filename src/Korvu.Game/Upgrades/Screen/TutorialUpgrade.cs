using Korvu.Game.Frame;
using Korvu.Game.Frame.Controls;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Upgrades.Screen;

/// <summary>Explains the armoury panel by panel, at every visit until it has once been followed to its end.</summary>
/// <param name="tutorialPanel">Holds the steps' panels, and keeps presses from everything behind them.</param>
/// <param name="steps">A step's view is true for the castle and false for the soldiers.</param>
public sealed class TutorialUpgrade(
    SceneObject tutorialPanel, TutorialSteps<bool> steps, UpgradeViews views, AudioSource click, Services services)
    : Component
{
    protected override void Start()
    {
        tutorialPanel.Active = !services.Saves.LoadOrNew(SaveFile.TutorialUpgrade)[Stored.TutorialUpgradeShown];
        if (!tutorialPanel.Active)
        {
            return;
        }

        services.Analytics.LogEvent("tutorial_upgrade_starts");
        steps.Passed += Advance;
        steps.Begin();
    }

    private void Advance(bool wasOverCastle)
    {
        click.Play();
        if (steps.IsOver)
        {
            Finish();
        }
        else if (steps.View != wasOverCastle)
        {
            views.Show(castle: steps.View);
        }
    }

    private void Finish()
    {
        tutorialPanel.Active = false;
        services.Saves.SaveInfo(SaveFile.TutorialUpgrade, new DataToSave { [Stored.TutorialUpgradeShown] = true });
        services.Analytics.LogEvent("tutorial_upgrade_ends");
    }
}

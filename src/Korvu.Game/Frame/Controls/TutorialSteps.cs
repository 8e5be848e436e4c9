namespace Korvu.Game.Frame.Controls;

/// <summary>Shows a tutorial's steps one after another, each until its button is pressed.</summary>
public sealed class TutorialSteps<TView>(IReadOnlyList<TutorialStep<TView>> steps)
{
    private int current;

    /// <summary>A button was pressed on a step with this view, and the next step, if there is one, is up.</summary>
    public event Action<TView>? Passed;

    public bool IsOver => current == steps.Count;

    /// <summary>What the step that is up wants to be seen behind it.</summary>
    public TView View => steps[current].View;

    public void Begin()
    {
        foreach (var step in steps)
        {
            step.Panel.Active = step == steps[0];
            step.Button.Clicked += Advance;
        }
    }

    private void Advance()
    {
        var done = steps[current++];
        done.Panel.Active = false;
        if (!IsOver)
        {
            steps[current].Panel.Active = true;
        }

        Passed?.Invoke(done.View);
    }
}

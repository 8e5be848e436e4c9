namespace Korvu.Game.Core.BattleFlow;

/// <summary>The panels that explain the first level, one after another, while the battle runs on behind them.</summary>
/// <remarks>It sits on the tutorial's backdrop, and is shown whenever that level is played.</remarks>
public sealed class Tutorial(IReadOnlyList<TutorialStep> steps, IAnalytics analytics) : Component
{
    private int current;

    public bool TutorialGoingOn => current < steps.Count;

    protected override void Start()
    {
        analytics.LogEvent("tutorial_starts");
        foreach (var step in steps)
        {
            step.Panel.Active = step == steps[0];
            step.Button.Clicked += Advance;
        }

        EveryStep(SteerCamera);
    }

    private void Advance()
    {
        steps[current++].Panel.Active = false;
        if (TutorialGoingOn)
        {
            steps[current].Panel.Active = true;
            return;
        }

        Owner.Active = false;
        analytics.LogEvent("tutorial_ends");
    }

    private void SteerCamera()
    {
        if (steps[current].CameraX is { } x)
        {
            MoveCamera.Approach(Scene.Camera, x);
        }
    }
}

/// <param name="Panel">The explanation, with its highlight and arrow if it has them.</param>
/// <param name="CameraX">Where the view glides meanwhile, if anywhere.</param>
public sealed record TutorialStep(SceneObject Panel, Button Button, float? CameraX);

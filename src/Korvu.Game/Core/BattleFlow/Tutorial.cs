using Korvu.Game.Frame.Controls;

namespace Korvu.Game.Core.BattleFlow;

/// <summary>The panels that explain the first level, one after another, while the battle runs on behind them.</summary>
/// <remarks>It sits on the tutorial's backdrop, and is shown whenever that level is played.</remarks>
/// <param name="steps">A step's view is the x to which the camera glides meanwhile, if it moves.</param>
public sealed class Tutorial(TutorialSteps<float?> steps, IAnalytics analytics) : Component
{
    public bool TutorialGoingOn => !steps.IsOver;

    protected override void Start()
    {
        analytics.LogEvent("tutorial_starts");
        steps.Passed += _ => FinishIfOver();
        steps.Begin();
        EveryStep(SteerCamera);
    }

    private void FinishIfOver()
    {
        if (steps.IsOver)
        {
            Owner.Active = false;
            analytics.LogEvent("tutorial_ends");
        }
    }

    private void SteerCamera()
    {
        if (steps.View is { } x)
        {
            MoveCamera.Approach(Scene.Camera, x);
        }
    }
}

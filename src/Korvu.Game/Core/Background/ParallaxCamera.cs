namespace Korvu.Game.Core.Background;

/// <summary>Reports every sideways move of the camera.</summary>
public sealed class ParallaxCamera(Camera camera) : Component
{
    private float oldPosition = camera.X;

    /// <summary>Raised with the camera's old x less its new one.</summary>
    public event Action<float>? OnCameraTranslate;

    protected override void Start() => EveryStep(Report, StepOrder.Update.Parallax);

    private void Report()
    {
        if (camera.X != oldPosition)
        {
            OnCameraTranslate?.Invoke(oldPosition - camera.X);
            oldPosition = camera.X;
        }
    }
}

namespace Korvu.Game.Core.BattleFlow;

/// <summary>Shakes the view for a while. A request during a shake changes nothing.</summary>
/// <param name="magnitude">The largest offset, in world units.</param>
public sealed class CameraShaking(float duration, float magnitude) : Component
{
    private float remaining;

    public void Play()
    {
        if (remaining <= 0)
        {
            remaining = duration;
        }
    }

    protected override void Start() => EveryStep(Shake);

    private void Shake()
    {
        if (remaining <= 0)
        {
            return;
        }

        var random = Scene.Stage.EffectsRandom;
        remaining -= Clock.FrameTime;
        Scene.Camera.Offset =
            remaining > 0 ? new Vector2(random.Between(-1, 1), random.Between(-1, 1)) * magnitude : Vector2.Zero;
    }
}

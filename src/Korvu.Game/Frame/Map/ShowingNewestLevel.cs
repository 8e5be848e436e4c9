namespace Korvu.Game.Frame.Map;

/// <summary>A ring that spreads from the newest open level and fades, over and over.</summary>
/// <param name="newest">That level's icon.</param>
public sealed class ShowingNewestLevel(SceneObject newest) : Component
{
    private const float StartScale = 0.8f;
    private const float ScaleChange = 0.3f;
    private const float FadeSpeed = 0.3f;

    private static readonly Vector2 BelowIcon = new(0, -0.15f);

    protected override void Start()
    {
        Owner.Position = newest.Position + BelowIcon;
        EveryStep(Pulse);
    }

    private void Pulse()
    {
        Owner.LocalScale += new Vector2(ScaleChange * Clock.FrameTime);
        Owner.Opacity -= FadeSpeed * Clock.FrameTime;
        if (Owner.Opacity <= 0)
        {
            Owner.Scaled(StartScale).Opacity = 1;
        }
    }
}

namespace Korvu.Game.Upgrades.Screen;

/// <summary>Pulses the glows of all bars in step, hidden ones too: each grows as it fades, then starts again.</summary>
public sealed class ChangingTransparencyDecorUpgrade(IReadOnlyList<SceneObject> glows) : Component
{
    private const float FadePerStep = 0.01f;
    private const float GrowthPerStep = 0.007f;

    private float alpha = 1;
    private float scale = 1;

    protected override void Start() => EveryStep(Pulse);

    private void Pulse()
    {
        alpha -= FadePerStep;
        scale = alpha > 0 ? scale + GrowthPerStep : 1;
        for (var i = 0; i < glows.Count; i++)
        {
            glows[i].Scaled(scale).Opacity = alpha;
        }

        if (alpha <= 0)
        {
            alpha = 1;
        }
    }
}

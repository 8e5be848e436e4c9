namespace Korvu.Game.Core.BattleFlow;

/// <summary>A level's title card. Its texts fade over a hundred steps, and then the whole card is hidden.</summary>
public sealed class TransparencyIntroduction(Sprite panelIntroduction, SceneObject texts) : Component
{
    private const float PanelFadePerStep = 0.00392f;
    private const float TextFadePerStep = 0.01f;

    protected override void Start() => EveryStep(Fade);

    private void Fade()
    {
        panelIntroduction.Tint = panelIntroduction.Tint.WithAlpha(panelIntroduction.Tint.A - PanelFadePerStep);
        texts.Opacity -= TextFadePerStep;
        Owner.Active = texts.Opacity > 0;
    }
}

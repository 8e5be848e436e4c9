namespace Korvu.Game.Core.BattleFlow;

/// <summary>A level's title card. Its texts fade over a hundred steps, and then the whole card is hidden.</summary>
public sealed class TransparencyIntroduction(Sprite panelIntroduction, SceneObject texts) : Component
{
    protected override void Start() => EveryStep(Fade);

    private void Fade()
    {
        panelIntroduction.Tint = panelIntroduction.Tint.WithAlpha(panelIntroduction.Tint.A - 0.00392f);
        texts.Opacity -= 0.01f;
        Owner.Active = texts.Opacity > 0;
    }
}

using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Economy;

namespace Korvu.Game.Content.Scenes.Battle;

/// <summary>
/// Shows whether a recruit button would answer: grey while not, with a red price or a lock to say why.
/// </summary>
internal sealed class RecruitLook(Recruiter recruiter, Button button, Sprite coin, Label cost) : Component
{
    private static readonly TextStyle TooDear = TextStyles.Caption with { Color = Palette.LightRed };

    protected override void Start()
    {
        if (button.Interactable)
        {
            var look = Owner.Require<ButtonLook>();
            EveryStep(() =>
            {
                look.Art = recruiter.IsReady ? ButtonColor.Green : ButtonColor.Grey;
                cost.Style = recruiter.IsAffordable ? TextStyles.Caption : TooDear;
            });
        }
        else
        {
            coin.Owner.Active = cost.Owner.Active = false;
            Owner.AddIcon("icons/lock", new(32, 3), 42);
        }
    }
}

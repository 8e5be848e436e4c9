/*
 * Adds a titled row of cards, one for each sibling game, with a mascot, a name and the bonus for a
 * visit. A click plays the sound, lets OtherGames handle the visit and then asks it again whether
 * the bonus is paid, so the card follows its answer and keeps no state of its own.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame.Links;

namespace Korvu.Game.Content.Scenes.MainMenu;

/// <summary>The buttons of the sibling games, each showing its bonus until that is paid.</summary>
internal static class SiblingShelf
{
    private const float Pitch = 182;
    private const float TextX = 30;

    public static void AddSiblingShelf(this SceneObject screen, Vector2 at, OtherGames otherGames, AudioSource click)
    {
        var shelf = screen.AddChild("OtherGames", at);
        shelf.AddText("More games", new(0, 54), TextStyles.Caption);
        foreach (var (index, game) in SiblingGame.All.Index())
        {
            // Taking 1 from the index centres a row of three: the cards stand at x -182, 0 and
            // 182, with gaps of 10 between them. Another number of games needs another offset.
            var button = shelf.AddButton(game.Name, new((index - 1) * Pitch, 0), new(172, 72), "ui/card");
            button.Face().AddPicture(ArtNames.Mascot(game), new(-48, -1), new(58));
            var name = button.Face().AddText(game.Name, new(TextX, 12), TextStyles.InkHeading with { Size = 21 });
            var bonus = AddBonus(button.Face());
            // A bonus may have been paid before this screen was built, so the card is brought up
            // to date at once and not only after a click.
            HidePaidBonus();
            button.Clicked += () =>
            {
                click.Play();
                otherGames.Visit(game);
                HidePaidBonus();
            };

            void HidePaidBonus()
            {
                if (otherGames.BonusIsPaid(game))
                {
                    bonus.Active = false;
                    // With the bonus line gone, the name drops from y 12 to the middle of the
                    // card.
                    name.Owner.LocalPosition = new Vector2(TextX, 0);
                }
            }
        }
    }

    private static SceneObject AddBonus(SceneObject face)
    {
        var bonus = face.AddChild("Bonus", new(TextX, -13));
        bonus.AddIcon("icons/diamond", new(-28, 0), 22);
        bonus.AddText($"+{OtherGames.Bonus}", new(12, 0), TextStyles.InkSmall);
        return bonus;
    }
}

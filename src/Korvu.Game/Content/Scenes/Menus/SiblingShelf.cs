/*
 * Adds a plate with a button for each sibling game and, above or below its edge, a tag that names
 * the bonus. OtherGames decides whether a tag shows at first, and a click plays the sound, makes
 * the visit and takes the tag away.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame.Links;

namespace Korvu.Game.Content.Scenes.Menus;

/// <summary>The buttons of the sibling games, each tagged with its bonus until that is paid.</summary>
internal static class SiblingShelf
{
    private const float Pitch = 116;

    public static void AddSiblingShelf(this SceneObject screen, Vector2 at, OtherGames otherGames, AudioSource click)
    {
        // Three pitches plus 24 make a plate 372 wide. Three buttons of 104 reach 168 to either
        // side of the middle, which leaves a margin of 18 at each end.
        var shelf = screen.AddPlate(at, new(3 * Pitch + 24, 142));
        shelf.AddText("More games", new(0, 72), TextStyles.Caption with { Size = 22 });
        foreach (var (index, game) in SiblingGame.All.Index())
        {
            // The buttons stand at x -116, 0 and 116. The offset of 1 and the plate's width both
            // assume three games, so they must change together.
            var button = shelf.AddButton(game.Name, new((index - 1) * Pitch, 0), new(104), ButtonColor.Blue);
            button.Face().AddPicture(AdCard.MascotOf(game), new(0, 11), new(68));
            button.Face().AddText(game.Name, new(0, -30), TextStyles.Caption with { Size = 17 });
            var tag = AddBonusTag(button.Owner);
            tag.Active = !otherGames.BonusIsPaid(game);
            button.Clicked += () =>
            {
                click.Play();
                otherGames.Visit(game);
                tag.Active = false;
            };
        }
    }

    private static SceneObject AddBonusTag(SceneObject button)
    {
        var tag = button.AddChild("Bonus", new(0, -60));
        tag.AddPlate(default, new(102, 34));
        tag.AddIcon("icons/diamond", new(-31, 0), 24);
        tag.AddText($"+{OtherGames.Bonus}", new(11, 0), TextStyles.Caption with { Size = 17, Color = Palette.Gold });
        return tag;
    }
}

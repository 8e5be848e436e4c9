/*
 * Decides once, in Start, whether to open the rating dialog, and marks it as presented in memory
 * only. The repeating save is what carries that mark to the Review file.
 */
using Korvu.Game.Frame.Map;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Frame.Links;

/// <summary>Opens the rating dialog unasked, once, after the player has won two levels.</summary>
public sealed class OfferReview(RatingDialog dialog, SaveSystem saves) : Component
{
    private const int LevelThatPrompts = 3;

    private readonly DataToSave review = saves.LoadOrNew(SaveFile.Review);

    protected override void Start()
    {
        // Winning level 2 opens level 3, hence two wins.
        var isDue = new WhichLevelsAreOpen(saves).LevelIsOpen(LevelThatPrompts);
        if (isDue && !review[Stored.StarsToReviewPresentedAlready])
        {
            dialog.Show();
            review[Stored.StarsToReviewPresentedAlready] = true;
        }

        Repeat(0, 0.1f, SavingInfoAboutReview);
    }

    private void SavingInfoAboutReview() => saves.SaveInfo(SaveFile.Review, review);
}

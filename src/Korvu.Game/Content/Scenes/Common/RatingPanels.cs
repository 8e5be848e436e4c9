/*
 * Builds the pages of the rating dialog and hands their roots, stars and buttons to a
 * RatingDialog, which works them. The pages share one frame from AddPage and one place for the
 * answer button from AddAnswer. AddRatingOffer wraps the dialog in an OfferReview, while
 * AddRatingDialog returns it for a caller to open.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Links;

namespace Korvu.Game.Content.Scenes.Common;

/// <summary>The three panels of the rating dialog.</summary>
internal static class RatingPanels
{
    private const int StarCount = 5;
    private const float StarSize = 84;

    /// <summary>Adds the dialog to a scene in which it opens by itself when its time has come.</summary>
    public static void AddRatingOffer(this SceneObject screen, Services services) =>
        screen.Add(new OfferReview(screen.AddRatingDialog(services.Pages), services.Saves));

    public static RatingDialog AddRatingDialog(this SceneObject screen, OutsidePages pages)
    {
        var stars = AddPage(screen, "StarsToReview", "Rate Korvu", "How do you like the game so far?");
        var thanks = AddPage(screen, "ThanksPanel", "Thank you!", "We hope the next battle wins you over.");
        var offering = AddPage(screen, "OfferingPanel", "Thank you!", "Would you rate us on the store page too?");
        thanks.Body.AddIcon("icons/order-attack", size: 96);
        offering.Body.AddIcon("icons/star-full", size: 96);
        offering.AddCloseButton("CloseInOfferingPanel");

        // Stars are listed in ascending order, so the star with number 1 is at index 0.
        return screen.Add(new RatingDialog(pages)
        {
            Stars = [.. Enumerable.Range(1, StarCount).Select(number => AddStar(stars.Body, number))],
            StarsToReview = stars.Root,
            NextInStarsToReview = AddAnswer(stars, "NextInStarsToReview", "Next"),
            ThanksPanel = thanks.Root,
            NextInThanksPanel = AddAnswer(thanks, "NextInThanksPanel", "Next"),
            OfferingPanel = offering.Root,
            RateInOfferingPanel = AddAnswer(offering, "RateInOfferingPanel", "Rate"),
        });
    }

    private static Dialog AddPage(SceneObject screen, string name, string title, string message)
    {
        var dialog = screen.AddDialog(name, title, new(620, 370));
        dialog.Body.AddText(message, new(0, 94), TextStyles.InkBody);
        return dialog;
    }

    private static Button AddAnswer(Dialog dialog, string name, string text) =>
        dialog.Body.AddTextButton(name, text, new(0, -108), new(220, 70), ButtonColor.Green);

    /// <summary>
    /// Returns the button together with the full star that lies over its empty one, so that the
    /// dialog can show or hide the full star by itself.
    /// </summary>
    private static (Button, SceneObject) AddStar(SceneObject panel, int number)
    {
        // Centres the row on star 3, the middle one of five: x runs from -188 to 188 in steps of
        // 94. A different StarCount needs a different middle here.
        var at = new Vector2((number - 3) * (StarSize + 10), 0);
        var star = panel.AddButton($"Star{number}", at, new(StarSize), "icons/star-empty");
        // The full star is added to the parent of the button's face, beside the empty star, so the
        // two coincide.
        var plate = star.Face().Parent!;
        return (star, plate.AddIcon("icons/star-full", size: StarSize).Owner);
    }
}

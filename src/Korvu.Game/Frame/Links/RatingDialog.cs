namespace Korvu.Game.Frame.Links;

/// <summary>Asks for one to five stars. A low rating gets thanks, a high one the way to the store page.</summary>
public sealed class RatingDialog(OutsidePages pages) : Component
{
    private const int StarsForOffering = 4;

    /// <summary>The stars from left to right, each with its look when it is chosen.</summary>
    public required IReadOnlyList<(Button Button, SceneObject Full)> Stars { get; init; }

    public required SceneObject StarsToReview { get; init; }

    public required Button NextInStarsToReview { get; init; }

    public required SceneObject ThanksPanel { get; init; }

    public required Button NextInThanksPanel { get; init; }

    public required SceneObject OfferingPanel { get; init; }

    public required Button RateInOfferingPanel { get; init; }

    public void Show() => StarsToReview.Active = true;

    protected override void Start()
    {
        foreach (var (index, star) in Stars.Index())
        {
            star.Button.Clicked += () => Choose(index + 1);
        }

        Choose(0);
        NextInStarsToReview.Clicked += NextInStarsToReviewPressed;
        NextInThanksPanel.Clicked += () => ThanksPanel.Active = false;
        RateInOfferingPanel.Clicked += () => pages.Open(pages.Addresses.Store);
    }

    private void Choose(int rating)
    {
        foreach (var (index, star) in Stars.Index())
        {
            star.Full.Active = index < rating;
        }

        NextInStarsToReview.Interactable = rating > 0;
    }

    private void NextInStarsToReviewPressed()
    {
        var next = Stars[StarsForOffering - 1].Full.Active ? OfferingPanel : ThanksPanel;
        StarsToReview.Active = false;
        next.Active = true;
    }
}

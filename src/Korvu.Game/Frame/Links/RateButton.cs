using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Frame.Links;

/// <summary>The button that opens the rating dialog. It works once, and is disabled from the next visit on.</summary>
public sealed class RateButton(Button rateGame, AudioSource click, RatingDialog dialog, SaveSystem saves) : Component
{
    private bool alreadyRated;

    protected override void Start()
    {
        alreadyRated = saves.LoadOrNew(SaveFile.RateButton)[Stored.AlreadyRated];
        rateGame.Interactable = !alreadyRated;
        rateGame.Clicked += RateGameClicked;
    }

    private void RateGameClicked()
    {
        click.Play();
        if (alreadyRated)
        {
            return;
        }

        dialog.Show();
        alreadyRated = true;
        saves.SaveInfo(SaveFile.RateButton, new DataToSave { [Stored.AlreadyRated] = true });
    }
}

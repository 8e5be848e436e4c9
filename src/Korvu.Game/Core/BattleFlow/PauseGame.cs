/*
 * Wires three buttons to the pause menu: two show or hide it, and the third asks for an ad and
 * leaves for the upgrade scene.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Ads;

namespace Korvu.Game.Core.BattleFlow;

/// <summary>The menu behind the pause button. It stops nothing: the battle runs on behind it.</summary>
public sealed class PauseGame(InterstitialAdScript interstitials, AudioSource click) : Component
{
    public required Button PauseButton { get; init; }

    public required Button ResumeButton { get; init; }

    public required Button MainMenuButton { get; init; }

    public required SceneObject PauseMenuUI { get; init; }

    public required SceneObject Loading { get; init; }

    protected override void Start()
    {
        PauseButton.Clicked += () => ShowMenu(true);
        ResumeButton.Clicked += () => ShowMenu(false);
        MainMenuButton.Clicked += GoToMainMenuNow;
    }

    private void ShowMenu(bool shown)
    {
        click.Play();
        PauseMenuUI.Active = shown;
    }

    private void GoToMainMenuNow()
    {
        click.Play();
        Loading.Active = true;
        interstitials.ShowInterstitialHighAd();
        // The load waits a fixed time, not for any word from the ad. Loading is switched on
        // beforehand, so that it shows during this wait.
        After(AdScript.CallerWait, () => Scene.Stage.Load(SceneNames.Upgrade));
    }
}

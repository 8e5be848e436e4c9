using Korvu.Game.Frame.Ads;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Frame.Modes;

/// <summary>The campaign button. The very first press goes straight to level 1, later ones to the armoury.</summary>
public sealed class CampaignChoice(Button classicCampaign, AudioSource click, Services services) : Component
{
    private bool firstStart;

    public required SceneObject Loading { get; init; }

    public required SceneObject FirstStartPanel { get; init; }

    /// <summary>How much of the campaign is done. Reaching the last level counts as all of it.</summary>
    public static int PercentProgress(int highestOpenLevel) => highestOpenLevel == Session.LastLevel
        ? 100
        : (int)MathF.Round((highestOpenLevel - 1) * 100f / Session.LastLevel);

    protected override void Start()
    {
        firstStart = services.Saves.LoadInfo(SaveFile.FirstStart)?[Stored.FirstStart] ?? true;
        classicCampaign.Clicked += ClassicCampaignClicked;
    }

    private void ClassicCampaignClicked()
    {
        click.Play();
        services.Session.Mode = GameMode.Campaign;
        if (firstStart)
        {
            WorkingWithFirstStart();
            return;
        }

        Loading.Active = true;
        Scene.Stage.Load(SceneNames.Upgrade);
    }

    private void WorkingWithFirstStart()
    {
        firstStart = false;
        services.Saves.SaveInfo(SaveFile.FirstStart, new DataToSave { [Stored.FirstStart] = false });
        FirstStartPanel.Active = true;
        services.Interstitials.ShowInterstitialHighAd();
        After(AdScript.CallerWait, () =>
        {
            services.Session.ReadyToStartLevel = 1;
            Scene.Stage.Load(SceneNames.Battle);
        });
    }
}

using Korvu.Game.Content.Figures.Motions;
using Korvu.Game.Content.Scenes.Battle;
using Korvu.Game.Content.Scenes.Common;
using Korvu.Game.Content.Scenes.Levels;
using Korvu.Game.Content.Scenes.MainMenu;
using Korvu.Game.Content.Scenes.Shop;
using Korvu.Game.Content.Scenes.Types;
using Korvu.Game.Content.Scenes.Upgrade;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Ads;
using Korvu.Game.Frame.Links;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Units;

namespace Korvu.Game.Content;

/// <summary>One run of the game, from the main menu on. A host steps and draws its <see cref="Stage"/>.</summary>
public sealed class KorvuGame
{
    /// <param name="seed">The same seed, saves and pointer events always give the same game.</param>
    public KorvuGame(Device device, long seed)
    {
        Stage = new Stage(device.Audio, seed);
        Services = BuildServices(device);
        Register(SceneNames.MainMenu, MainMenuScene.Build);
        Register(SceneNames.Types, TypesScene.Build);
        Register(SceneNames.Upgrade, UpgradeScene.Build);
        Register(SceneNames.Shop, ShopScene.Build);
        Register(SceneNames.Levels, LevelsScene.Build);
        Register(SceneNames.Battle, BattleScene.Build);
        Stage.Load(SceneNames.MainMenu);
    }

    public Stage Stage { get; }

    public Services Services { get; }

    /// <summary>Works out every soldier's clips ahead of their first use. Any thread may call it.</summary>
    public static void BakeClips()
    {
        foreach (var kind in UnitKind.All)
        {
            SoldierClips.Of(kind);
        }
    }

    private void Register(string name, Action<Scene, Services> build) =>
        Stage.Register(name, scene => build(scene, Services));

    private Services BuildServices(Device device)
    {
        var settings = Settings.Load(device.Data, device.Errors);
        var notices = new Notices();
        NoticeBoard.Build(Stage.Lasting, notices);

        var network = new LocalAdNetwork(Stage, AdCard.Build);
        network.Initialize();
        var ads = Stage.Lasting.World.AddChild("ads");

        return new Services(
            new Session(),
            new SaveSystem(device.Data, device.Errors, notices),
            new LocalAnalytics(device.Data, device.Errors),
            ads.Add(new InterstitialAdScript(network, settings.InterstitialAds, device.Log)),
            ads.Add(new RewardedAdScript(network, settings.RewardedAds, device.Log)),
            new OutsidePages(settings.Links, device.Links, notices));
    }
}

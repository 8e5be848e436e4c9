using Korvu.Game.Content;
using Korvu.Game.Core;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Tests;

/// <summary>The whole game, headless, on a data folder of its own.</summary>
public sealed class TestGame : HeadlessHost, IDisposable
{
    private readonly KorvuGame game;

    public TestGame(long seed = 1)
        : this(new TestDevice(), seed)
    {
    }

    public TestGame(TestDevice device, long seed = 1)
        : this(device, new KorvuGame(device.Device, seed))
    {
    }

    private TestGame(TestDevice device, KorvuGame game)
        : base(game.Stage)
    {
        this.game = game;
        Device = device;
    }

    public TestDevice Device { get; }

    public Services Services => game.Services;

    public SaveSystem Saves => Services.Saves;

    public Session Session => Services.Session;

    /// <summary>The diamonds in the Balance file.</summary>
    public int Balance
    {
        get => Saves.LoadOrNew(SaveFile.Balance)[Stored.MoneyGeneral];
        set => Saves.SaveInfo(SaveFile.Balance, new DataToSave { [Stored.MoneyGeneral] = value });
    }

    /// <summary>A new run of the game on the same data folder.</summary>
    public TestGame Restart(long seed = 2) => new(Device, seed);

    /// <summary>Loads a scene and runs its first step.</summary>
    public void Open(string scene)
    {
        Stage.Load(scene);
        Step();
    }

    public Battlefield StartBattle(int level)
    {
        Session.ReadyToStartLevel = level;
        Open(SceneNames.Battle);
        return The<Battlefield>();
    }

    /// <param name="skipRatingOffer">Keeps the rating dialog from covering the map.</param>
    public void OpenLevelsUpTo(int highest, bool skipRatingOffer = true)
    {
        if (skipRatingOffer)
        {
            Saves.SaveInfo(SaveFile.Review, new DataToSave { [Stored.StarsToReviewPresentedAlready] = true });
        }

        var map = new DataToSave();
        for (var level = 1; level <= highest; level++)
        {
            map[Stored.LevelIsOpen(level)] = true;
        }

        Saves.SaveInfo(SaveFile.Map, map);
    }

    /// <summary>Watches the ad that is up for a while, closes it, and lets its caller's wait run out.</summary>
    public void WatchAd(float seconds = 3.1f)
    {
        Run(seconds);
        Click("CloseAd");
        Run(0.6f);
    }

    /// <summary>The scene's only component of a type.</summary>
    public T The<T>()
        where T : class => Scene.All<T>().Single();

    public void Dispose() => Device.Dispose();
}

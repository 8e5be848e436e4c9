/*
 * Builds a game on a data folder, without sound or browser, and adds shortcuts that write saves or
 * load scenes directly. Start makes and owns a temporary folder when it is given none. Restart
 * shares the folder without owning it, so the owner has to be disposed after the games restarted
 * from it.
 */
using Korvu.Game.Content;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Upgrades;

namespace Korvu.Playtest;

/// <summary>The whole game, headless and silent, on a given data folder or on one that is thrown away with it.</summary>
internal sealed class ScratchGame : HeadlessHost, IDisposable
{
    private readonly DataFolder data;
    /// <summary>
    /// True only for a folder made by Start. Dispose leaves a folder named by the caller alone.
    /// </summary>
    private readonly bool ownsData;

    private ScratchGame(KorvuGame game, DataFolder data, bool ownsData)
        : base(game.Stage)
    {
        this.data = data;
        this.ownsData = ownsData;
        Services = game.Services;
    }

    public Services Services { get; }

    public static ScratchGame Start(long seed = 1, string? folder = null)
    {
        var data = new DataFolder(folder ?? Directory.CreateTempSubdirectory("korvu-playtest-").FullName);
        var device = new Device(data, new SilentOutput(), new NoBrowser(), TextWriter.Null, Console.Error);
        return new ScratchGame(new KorvuGame(device, seed), data, ownsData: folder is null);
    }

    /// <summary>A new run of the game on this one's data folder.</summary>
    public ScratchGame Restart(long seed) => Start(seed, data.Path);

    /// <summary>Loads a scene and runs its first step.</summary>
    public void Open(string scene)
    {
        Stage.Load(scene);
        Step();
    }

    public void StartBattle(int level)
    {
        // The level is set before the scene is loaded, so that it is already there when the battle
        // starts up. Its range is not checked here.
        Services.Session.ReadyToStartLevel = level;
        Open(SceneNames.Battle);
    }

    /// <summary>
    /// Sets the balance outright and adds nothing to what was there.
    /// </summary>
    public void GiveDiamonds(int balance) =>
        Services.Saves.SaveInfo(SaveFile.Balance, new DataToSave { [Stored.MoneyGeneral] = balance });

    /// <summary>
    /// Asks for a tier once per stat and sets it without comparing its price with the balance. The
    /// function has to stay within each stat's top tier itself.
    /// </summary>
    public void BuyUpgrades(Func<Stat, int> tierOf)
    {
        var bought = new UpgradeFriendStats(Services.Saves);
        foreach (var stat in Stat.All)
        {
            bought.SetTier(stat, tierOf(stat));
        }
    }

    /// <summary>
    /// With 3, levels 1, 2 and 3 are marked open; with 0 the map is saved without any.
    /// </summary>
    public void OpenLevelsUpTo(int highest)
    {
        var map = new DataToSave();
        for (var level = 1; level <= highest; level++)
        {
            map[Stored.LevelIsOpen(level)] = true;
        }

        Services.Saves.SaveInfo(SaveFile.Map, map);
    }

    public void Dispose()
    {
        if (ownsData)
        {
            Directory.Delete(data.Path, recursive: true);
        }
    }

    private sealed class NoBrowser : ILinkOpener
    {
        public bool Open(Uri address) => false;
    }
}

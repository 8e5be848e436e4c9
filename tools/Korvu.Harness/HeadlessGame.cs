using Korvu.Game.Content;
using Korvu.Game.Core;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Upgrades;

namespace Korvu.Harness;

/// <summary>
/// The whole game without a window, with short cuts to the saves and scenes that a trial starts from.
/// </summary>
public abstract class HeadlessGame(KorvuGame game) : HeadlessHost(game.Stage)
{
    public Services Services => game.Services;

    public SaveSystem Saves => Services.Saves;

    public Session Session => Services.Session;

    /// <summary>The diamonds in the Balance file.</summary>
    public int Balance
    {
        get => Saves.LoadOrNew(SaveFile.Balance)[Stored.MoneyGeneral];
        set => Saves.SaveInfo(SaveFile.Balance, new DataToSave { [Stored.MoneyGeneral] = value });
    }

    public Battlefield StartBattle(int level)
    {
        Session.ReadyToStartLevel = level;
        Open(SceneNames.Battle);
        return The<Battlefield>();
    }

    public void OpenLevelsUpTo(int highest)
    {
        var map = new DataToSave();
        for (var level = 1; level <= highest; level++)
        {
            map[Stored.LevelIsOpen(level)] = true;
        }

        Saves.SaveInfo(SaveFile.Map, map);
    }

    /// <summary>Saves a tier for every stat, free of charge.</summary>
    public void SetTiers(Func<Stat, int> tierOf)
    {
        var bought = new UpgradeFriendStats(Saves);
        foreach (var stat in Stat.All)
        {
            bought.SetTier(stat, tierOf(stat));
        }
    }
}

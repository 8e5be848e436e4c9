using Korvu.Game.Frame.Map;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Units;

namespace Korvu.Game.Upgrades;

/// <summary>Which unit types the player has. Three start locked; a level or a chest opens each for good.</summary>
public sealed class UnitsOpening
{
    private static readonly Dictionary<UnitType, (int Level, BoolMember Opened)> Locks = new()
    {
        [UnitType.Archer] = (3, Stored.ArcherOpened),
        [UnitType.Spearman] = (6, Stored.SpearmanOpened),
        [UnitType.Striker] = (16, Stored.StrikerOpened),
    };

    private readonly SaveSystem saves;
    private readonly DataToSave record;

    public UnitsOpening(SaveSystem saves)
    {
        this.saves = saves;
        record = saves.LoadOrNew(SaveFile.UnitsOpening);
        var levels = new WhichLevelsAreOpen(saves);
        foreach (var (type, _) in Locks.Where(entry => levels.LevelIsOpen(entry.Value.Level)))
        {
            Open(type);
        }
    }

    /// <summary>A type was opened, perhaps not for the first time.</summary>
    public event Action<UnitType>? Opened;

    /// <summary>The level that, once open, opens a type; none for a type that is never locked.</summary>
    public static int? LevelThatOpens(UnitType type) => Locks.TryGetValue(type, out var entry) ? entry.Level : null;

    public bool IsOpen(UnitType type) => !Locks.TryGetValue(type, out var entry) || record[entry.Opened];

    /// <summary>Opens one of the three locked types and saves.</summary>
    public void Open(UnitType type)
    {
        record[Locks[type].Opened] = true;
        saves.SaveInfo(SaveFile.UnitsOpening, record);
        Opened?.Invoke(type);
    }
}

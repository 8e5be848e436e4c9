using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Frame.Map;

/// <summary>The campaign's progress, as the Map file held it when this was made.</summary>
public sealed class WhichLevelsAreOpen(SaveSystem saves)
{
    private readonly DataToSave map = saves.LoadOrNew(SaveFile.Map);

    /// <summary>The highest level that may be started.</summary>
    public int Highest => Enumerable.Range(1, Session.LastLevel).LastOrDefault(LevelIsOpen, 1);

    /// <summary>The first open level whose successor is closed: the highest, unless the file has gaps.</summary>
    public int Newest => Enumerable.Range(1, Session.LastLevel - 1)
        .FirstOrDefault(level => LevelIsOpen(level) && !LevelIsOpen(level + 1), Highest);

    public bool LevelIsOpen(int level) => map[Stored.LevelIsOpen(level)];

    /// <summary>Logs a win and opens the next level, saving at once so that quitting cannot lose it.</summary>
    public void LevelWon(int level, IAnalytics analytics)
    {
        analytics.LogEvent($"finish_level{level}");
        if (level == Session.LastLevel)
        {
            return;
        }

        map[Stored.LevelIsOpen(level + 1)] = true;
        saves.SaveInfo(SaveFile.Map, map);
    }
}

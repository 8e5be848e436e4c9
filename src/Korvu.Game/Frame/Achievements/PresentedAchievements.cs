using Korvu.Game.Frame.Map;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Frame.Achievements;

/// <summary>The achievements that the player has been told of. Each is announced only once.</summary>
public sealed class PresentedAchievements(SaveSystem saves)
{
    private readonly DataToSave presented = saves.LoadOrNew(SaveFile.Achievements);

    public bool Contains(Achievement achievement) => presented[Stored.AchievementPresented(achievement.Index)];

    /// <summary>Returns what the saved progress has newly earned, and saves that it has now been announced.</summary>
    public IReadOnlyList<Achievement> PresentNew()
    {
        var levels = new WhichLevelsAreOpen(saves);
        var upgrades = new UpgradeFriendStats(saves);
        var earned = Achievement.All.Where(each => !Contains(each) && each.IsEarned(levels, upgrades)).ToList();
        foreach (var achievement in earned)
        {
            presented[Stored.AchievementPresented(achievement.Index)] = true;
            saves.SaveInfo(SaveFile.Achievements, presented);
        }

        return earned;
    }
}

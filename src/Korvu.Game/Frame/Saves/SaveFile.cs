namespace Korvu.Game.Frame.Saves;

/// <summary>The twelve save files. Each holds a whole record in which only its own members carry values.</summary>
public enum SaveFile
{
    /// <summary>The upgrade tiers; the only file whose name has no suffix.</summary>
    Upgrades,
    Map,
    Balance,
    Review,
    FirstStart,
    Flags,
    TutorialUpgrade,
    RateButton,
    Achievements,
    Chests,
    UnitsOpening,
    OtherGames,
}

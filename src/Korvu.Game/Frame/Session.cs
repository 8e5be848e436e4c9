using Korvu.Game.Frame.Modes;

namespace Korvu.Game.Frame;

/// <summary>What passes from scene to scene while the game runs. None of it is saved.</summary>
public sealed class Session
{
    public const int LastLevel = 30;

    private const int LevelsPerRegion = 10;

    /// <summary>The campaign level selected last, if any. The online modes leave it as it is.</summary>
    public int? ReadyToStartLevel { get; set; }

    public GameMode Mode { get; set; }

    public bool IsOnline => Mode != GameMode.Campaign;

    /// <summary>The level that the next battle is fought for; none in the online modes.</summary>
    public int? CampaignLevel => IsOnline ? null : ReadyToStartLevel;

    public bool MusicIsOff { get; set; }

    /// <summary>Asks the shop to open on its diamonds.</summary>
    public bool DiamondsChosen { get; set; }

    /// <summary>Asks the shop to open on its chests.</summary>
    public bool ChestsChosen { get; set; }

    /// <summary>Where a level lies: 0 in the fields, 1 in the desert, 2 in the snow.</summary>
    public static int RegionOf(int level) => (level - 1) / LevelsPerRegion;
}

namespace Korvu.Game.Frame.Music;

/// <summary>The ten music tracks, and which one plays where.</summary>
public static class Tracks
{
    private static readonly int[] BattleCycle = [10, 9, 8, 7, 6, 3, 2];

    /// <summary>Track 1 first.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "Music/1-Last-Steps-Theme",
        "Music/2-King-Of-Lands-Theme",
        "Music/3-Woodland-Rises-Theme",
        "Music/4-Angelic-Battle-Theme",
        "Music/5-Faded-Moonlight-Theme",
        "Music/6-Skyfall-Theme",
        "Music/7-Fallen-Empire-Theme",
        "Music/8-Scarlet-Cape-Theme",
        "Music/9-Overcome-Theme",
        "Music/10-Time-Has-Come-Theme",
    ];

    /// <summary>A scene's track. A battle goes by the level selected last, and has none before any was.</summary>
    public static string? For(string scene, int? level) => scene switch
    {
        SceneNames.MainMenu => Number(5),
        SceneNames.Types => Number(9),
        SceneNames.Upgrade or SceneNames.Shop => Number(4),
        SceneNames.Levels => Number(1),
        _ => level is { } n ? Number(BattleCycle[(n - 1) % BattleCycle.Length]) : null,
    };

    private static string Number(int track) => All[track - 1];
}

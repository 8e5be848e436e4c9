namespace Korvu.Game.Frame;

/// <summary>The names under which the six scenes are loaded.</summary>
public static class SceneNames
{
    public const string MainMenu = "Main Menu";
    public const string Types = "Types";
    public const string Upgrade = "Upgrade";
    public const string Shop = "Shop";
    public const string Levels = "Levels";

    /// <summary>The one battle scene, for all thirty levels and both online modes.</summary>
    public const string Battle = "1-10 levels";
}

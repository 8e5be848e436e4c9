namespace Korvu.Game.Frame.Modes;

/// <summary>The two online modes play alike, against the computer; they differ in the level that opens them.</summary>
public enum GameMode
{
    Campaign,
    Online,
    OnlineVip,
}

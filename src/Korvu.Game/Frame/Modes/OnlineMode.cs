namespace Korvu.Game.Frame.Modes;

/// <summary>An online mode and the campaign level that opens it.</summary>
public sealed record OnlineMode(GameMode Mode, int OpeningLevel)
{
    public static readonly OnlineMode Online = new(GameMode.Online, OpeningLevel: 6);
    public static readonly OnlineMode OnlineVip = new(GameMode.OnlineVip, OpeningLevel: Session.LastLevel);
}

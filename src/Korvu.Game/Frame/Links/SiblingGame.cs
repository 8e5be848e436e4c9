namespace Korvu.Game.Frame.Links;

/// <summary>One of our other games, which the main menu and the ad cards promote.</summary>
public sealed record SiblingGame(string Name, Func<LinkSettings, string?> StorePage)
{
    public static readonly SiblingGame Vessik = new(nameof(Vessik), links => links.Vessik);
    public static readonly SiblingGame Quissel = new(nameof(Quissel), links => links.Quissel);
    public static readonly SiblingGame Zentor = new(nameof(Zentor), links => links.Zentor);

    public static IReadOnlyList<SiblingGame> All { get; } = [Vessik, Quissel, Zentor];
}

namespace Korvu.Game.Frame.Links;

/// <summary>The addresses of the game's own store page, its privacy page and the sibling games' store pages.</summary>
public sealed record LinkSettings(
    string? Store = null,
    string? Privacy = null,
    string? Vessik = null,
    string? Quissel = null,
    string? Zentor = null);

namespace Korvu.Game.Content.Figures.Motions;

/// <summary>All the movements of one type of soldier.</summary>
/// <param name="Rest">How he stands, and so how he idles and from where he falls.</param>
/// <param name="Work">His attack or, for a digger, his digging.</param>
/// <param name="GearTracks">Adds the tracks that move and switch what only this type carries.</param>
internal sealed record Repertoire(Pose Rest, Motion Run, Motion Work, Action<PoseTracks> GearTracks)
{
    /// <summary>How he shows off on the main menu, if he stands there.</summary>
    public Motion? Flourish { get; init; }
}

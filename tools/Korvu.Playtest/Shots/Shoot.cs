using Korvu.Harness;

namespace Korvu.Playtest.Shots;

/// <summary>A short script that plays a new game to the moments worth seeing.</summary>
/// <param name="Name">Begins the file name of each of its pictures.</param>
/// <param name="Play">Plays the game, and calls its second argument with a name for each picture to take.</param>
internal sealed record Shoot(string Name, Action<ScratchGame, Action<string>> Play);

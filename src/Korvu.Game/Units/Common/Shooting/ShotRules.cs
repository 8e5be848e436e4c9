namespace Korvu.Game.Units.Common.Shooting;

/// <summary>Where one kind's projectiles start, and how long each stays with the slot that shot it.</summary>
/// <param name="SpawnOffset">From the muzzle, along the world's axes whichever way the shooter faces.</param>
public sealed record ShotRules(Vector2 SpawnOffset, float SecondsUntilHandOver);

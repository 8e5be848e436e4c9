namespace Korvu.Game.Units.Common.Shooting;

/// <summary>The numbers of an aimed weapon.</summary>
/// <param name="SpawnOffset">From the muzzle, the same on both sides.</param>
/// <param name="LaunchForce">For each unit of distance to the target.</param>
public sealed record Aim(Vector2 SpawnOffset, float LaunchForce);

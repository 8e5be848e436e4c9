namespace Korvu.Playtest.Players;

/// <summary>How a battle stood when its commander left off.</summary>
/// <param name="Won">Nothing while both castles stand.</param>
internal sealed record BattleOutcome(bool? Won, float Seconds, int Gold, int Reward);

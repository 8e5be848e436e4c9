namespace Korvu.Game.Units.Common;

/// <summary>One side's knights, spearmen, archers or strikers in one battle.</summary>
public sealed record Troop(UnitKind Kind, Sensing Sensing, AttackPosts Posts);

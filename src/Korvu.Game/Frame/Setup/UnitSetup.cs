using Korvu.Game.Core.Looks;

namespace Korvu.Game.Frame.Setup;

/// <summary>What every unit of one type starts with.</summary>
/// <param name="Damage">Of one blow, arrow or shell.</param>
/// <param name="SpeedStage">From 1 to 3; the orders draw their slots' speeds by it.</param>
public sealed record UnitSetup(float Health, float Damage, int SpeedStage, IReadOnlyDictionary<Gear, Tier> Outfit);

using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Frame.Setup;

/// <summary>How strong one side is in one battle. It is settled before anything of the battle is built.</summary>
public sealed record ArmySetup
{
    public required IReadOnlyDictionary<UnitType, UnitSetup> Units { get; init; }

    /// <summary>How many of a type come by themselves; a type that is not listed never does.</summary>
    public required IReadOnlyDictionary<UnitType, int> Caps { get; init; }

    public required float CastleHealth { get; init; }

    /// <summary>How many of the castle's three reinforcements show.</summary>
    public required int CastleTier { get; init; }

    public required int MoneyToAddPerDig { get; init; }

    /// <summary>The load from which a digger walks home, under each order.</summary>
    public required IReadOnlyDictionary<Order, int> MaxBagSize { get; init; }

    public float CastleArcherSpeed { get; init; } = 4;
}

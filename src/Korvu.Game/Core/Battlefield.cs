using Korvu.Game.Core.Combat;
using Korvu.Game.Core.Economy;
using Korvu.Game.Core.Registry;
using Korvu.Game.Units;

namespace Korvu.Game.Core;

/// <summary>The ground that every unit family stands on. Its object carries the battle's scene-wide managers.</summary>
public sealed class Battlefield : Component
{
    public required CollectingUnits Units { get; init; }

    public required Barracks Barracks { get; init; }

    public required TotalMoney Gold { get; init; }

    public required DamagePopups Popups { get; init; }

    public required Army Friend { get; init; }

    public required Army Enemy { get; init; }

    public Army this[Side side] => side.IsFriend ? Friend : Enemy;
}

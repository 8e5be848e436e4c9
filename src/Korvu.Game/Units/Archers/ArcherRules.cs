using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Archers;

/// <summary>Archers shoot from ten short of the knights' posts, and form up behind spearmen and knights.</summary>
public static class ArcherRules
{
    public static readonly TroopRules Friend = new()
    {
        Kind = UnitKind.Friend(UnitType.Archer),
        Slots = 50,
        Posts = new PostBands([69.8f, 70.6f, 71.4f, 72.2f, 73, 73.8f, 74.6f, 75.6f]),
        FightsHandToHand = false,
        Rank = StepOrder.Timed.ArcherOrders,
    };

    public static readonly TroopRules Enemy = Friend with
    {
        Kind = UnitKind.Enemy(UnitType.Archer),
        Posts = new PostBands([36.6f, 35.8f, 35, 34.2f, 33.2f, 32.4f, 31.6f, 30.6f]),
    };
}

using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Knights;

/// <summary>Knights fight hand to hand, attack the wall itself and form up behind the spearmen.</summary>
public static class KnightRules
{
    public static readonly TroopRules Friend = new()
    {
        Kind = UnitKind.Friend(UnitType.Knight),
        Slots = 50,
        Posts = new PostBands([79.8f, 80.6f, 81.4f, 82.2f, 83, 83.8f, 84.6f, 85.6f]),
        FightsHandToHand = true,
        Rank = StepOrder.Timed.KnightOrders,
        ResetsOtherOffset = true,
    };

    public static readonly TroopRules Enemy = Friend with
    {
        Kind = UnitKind.Enemy(UnitType.Knight),
        Posts = new PostBands([26.6f, 25.8f, 25, 24.2f, 23.2f, 22.4f, 21.6f, 20.6f]),
        ResetsOtherOffset = false,
    };
}

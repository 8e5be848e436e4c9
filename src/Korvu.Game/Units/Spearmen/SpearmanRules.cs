using Korvu.Game.Units.Common.Troops;
using Korvu.Game.Units.Knights;

namespace Korvu.Game.Units.Spearmen;

/// <summary>Spearmen fight as knights do and share their posts, but take the formation's front lines.</summary>
public static class SpearmanRules
{
    public static readonly TroopRules Friend = new()
    {
        Kind = UnitKind.Friend(UnitType.Spearman),
        Slots = 25,
        FormationSlots = 25,
        Posts = KnightRules.Friend.Posts,
        FightsHandToHand = true,
        Rank = StepOrder.Timed.SpearmanOrders,
    };

    public static readonly TroopRules Enemy = Friend with
    {
        Kind = UnitKind.Enemy(UnitType.Spearman),
        Posts = KnightRules.Enemy.Posts,
    };
}

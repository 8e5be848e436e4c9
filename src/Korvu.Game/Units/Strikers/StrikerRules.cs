using Korvu.Game.Units.Archers;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Strikers;

/// <summary>Strikers fire from the archers' posts, but for those furthest to the front, and form up last.</summary>
public static class StrikerRules
{
    public static readonly TroopRules Friend = new()
    {
        Kind = UnitKind.Friend(UnitType.Striker),
        Slots = 12,
        Posts = ArcherRules.Friend.Posts with { FrontY = -3 },
        FightsHandToHand = false,
        Rank = StepOrder.Timed.StrikerOrders,
        HasSpeedStages = false,
        WatchesLinesWhileEmpty = true,
    };
}

using Korvu.Game.Core;
using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Units.Common.Troops;

/// <summary>
/// One side's knights, spearmen, archers or strikers in one battle. The components that drive them hang below its
/// object, and all work from what is gathered here.
/// </summary>
public sealed class Troop(TroopRules rules, Battlefield battle, Sensing sensing) : Component
{
    public TroopRules Rules => rules;

    public UnitKind Kind => rules.Kind;

    public Side Side => rules.Kind.Side;

    public Army Army { get; } = battle[rules.Kind.Side];

    public Sensing Sensing => sensing;

    public AttackPosts Posts { get; } = new(rules.Posts, rules.Slots);

    /// <summary>Every listed unit, even those past the last slot.</summary>
    public Unit[] Units => battle.Units[rules.Kind];

    /// <summary>The units that sense, fight and march, each at the index of its slot.</summary>
    public ReadOnlySpan<Unit> InSlots => battle.Units.InSlots(rules.Kind, rules.Slots);

    /// <summary>Whether any opponent, even a digger, has come past the point to which this side advances.</summary>
    public bool IsChallenged =>
        battle.Units.OnFoot(Side.Opponent).Length > 0
        && battle[Side.Opponent].FrontLine.X * Side.Forward < Side.AdvancePoint.X * Side.Forward;

    /// <summary>Whether the army is sheltering in its castle, when nobody takes up a fight.</summary>
    public bool DefendInsideActiveCheck => Army.Orders.Active == Order.DefendInside;
}

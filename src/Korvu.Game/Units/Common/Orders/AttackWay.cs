using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Units.Common.Orders;

/// <summary>The attack order: a march out through the gate and on to the posts before the opposing castle.</summary>
public sealed class AttackWay(Troop troop, IFight fight) : TroopOrder(Order.Attack, troop, fight, troop.Rules.Slots)
{
    protected override void Start()
    {
        base.Start();
        Troop.Army.Orders.NewPostsWanted += AssigningXAndYValues;
    }

    protected override void Logic()
    {
        for (var slot = 0; slot < EndSlot; slot++)
        {
            Moves[slot] = MoveOut(slot, Move.ToUsualPos);
        }
    }

    protected override Vector2 UsualPos(int slot) => Troop.Posts[slot];

    /// <summary>Draws every slot's way anew: its lane at the gate and its post.</summary>
    private void AssigningXAndYValues()
    {
        Lanes.Draw(Scene.Random);
        Troop.Posts.Draw(Scene.Random);
    }
}

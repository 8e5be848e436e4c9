using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Core.BattleFlow;

/// <summary>Gives the player's whole army one order, and looks pressed for as long as the army follows it.</summary>
public sealed class OrderButton(
    Order order, ArmyOrders orders, Button button, AudioSource command, Action<bool> showPressed) : Component
{
    protected override void Start()
    {
        button.Clicked += Give;
        EveryStep(StateOfAttackCheck);
    }

    private void StateOfAttackCheck() => showPressed(orders.Active == order);

    private void Give()
    {
        command.Play();
        orders.Give(order);
        if (order == Order.Attack)
        {
            orders.AssignXAndYValues();
        }
    }
}

using Korvu.Game.Units.Common;

namespace Korvu.Game.Core.BattleFlow;

/// <summary>Gives the player's whole army one order, and looks pressed for as long as the army follows it.</summary>
public sealed class OrderButton(Order order, ArmyOrders orders, Button button, AudioSource command) : Component
{
    public required SceneObject Pressed { get; init; }

    public required SceneObject NotPressed { get; init; }

    protected override void Start()
    {
        button.Clicked += Give;
        EveryStep(StateOfAttackCheck);
    }

    private void Give()
    {
        command.Play();
        orders.Give(order);
        if (order == Order.Attack)
        {
            orders.AssignXAndYValues();
        }
    }

    private void StateOfAttackCheck()
    {
        Pressed.Active = orders.Active == order;
        NotPressed.Active = !Pressed.Active;
    }
}

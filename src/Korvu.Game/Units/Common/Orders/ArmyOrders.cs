namespace Korvu.Game.Units.Common.Orders;

/// <summary>The order that one side's whole army follows. The player's buttons or the director give it.</summary>
public sealed class ArmyOrders(Order? initial)
{
    /// <summary>An order was given, even the active one again: at each press and each director's decision.</summary>
    public event Action<Order>? Given;

    /// <summary>It is time to draw new attack posts: at each press of the attack button, and once an enemy wave.</summary>
    public event Action? NewPostsWanted;

    /// <summary>The enemy has no order until the director's first decision.</summary>
    public Order? Active { get; private set; } = initial;

    public void Give(Order order)
    {
        Active = order;
        Given?.Invoke(order);
    }

    public void AssignXAndYValues() => NewPostsWanted?.Invoke();
}

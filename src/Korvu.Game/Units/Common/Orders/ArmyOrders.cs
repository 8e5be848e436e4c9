namespace Korvu.Game.Units.Common.Orders;

/// <summary>The order that one side's whole army follows. The player's buttons or the director give it.</summary>
public sealed class ArmyOrders(Order? initial)
{
    /// <summary>An order was given, even the active one again: at each press and each director's decision.</summary>
    public event Action<Order>? Given;

    /// <summary>New attack posts are due: at each press of the attack button, and for each enemy wave.</summary>
    public event Action? NewPostsWanted;

    /// <summary>The enemy has no order until the director's first decision.</summary>
    public Order? Active { get; private set; } = initial;

    public void Give(Order order)
    {
        Active = order;
        Given?.Invoke(order);
    }

    /// <summary>Has every troop draw new attack posts and new lanes through the gate.</summary>
    public void AssignXAndYValues() => NewPostsWanted?.Invoke();
}

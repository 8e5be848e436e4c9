using Korvu.Game.Core.Registry;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Core.Director;

/// <summary>
/// The computer's director. A small army stays inside; a larger one forms up outside and, after a wait, attacks
/// with no reinforcements until its last fighter is gone.
/// </summary>
/// <param name="timeToWaitBeforeAttack">In seconds; none if the enemy never attacks.</param>
public sealed class EnemyControl(
    CollectingUnits units, ArmyOrders orders, Spawning spawning, int? timeToWaitBeforeAttack) : Component
{
    private const int NumberOfUnitsToAction = 5;

    /// <summary>Whether a wave is under way.</summary>
    private bool initiateAttack;

    /// <summary>A wave draws its posts once, however many waits end during it.</summary>
    private bool canAssignXAndYValues = true;

    private bool HasFighters => units.AllAttackingEnemies.Length > 0;

    protected override void Start()
    {
        Repeat(1, 0.2f, MakingConditionsForEachLevel, StepOrder.Timed.Director);
        Repeat(0, 0.1f, CheckingIfAnyoneAliveToAttack, StepOrder.Timed.Director);
    }

    private void CheckingIfAnyoneAliveToAttack() => initiateAttack &= HasFighters;

    private void MakingConditionsForEachLevel()
    {
        var count = units.AllEnemies.Length;
        initiateAttack &= count > 0;
        if (initiateAttack)
        {
            return;
        }

        canAssignXAndYValues = true;
        spawning.CanSpawn = true;
        orders.Give(count < NumberOfUnitsToAction ? Order.DefendInside : Order.DefendOutside);

        // Every decision to form up starts a wait of its own, and none is ever called off. That is why a wave which
        // is wiped out early is followed by lone recruits, sent at once.
        if (count >= NumberOfUnitsToAction && timeToWaitBeforeAttack is { } wait)
        {
            After(wait, WaitingOutsideEnemyCastle, StepOrder.Timed.Director);
        }
    }

    /// <summary>Ends one wait: the army attacks, if it has anyone to attack with.</summary>
    private void WaitingOutsideEnemyCastle()
    {
        if (!HasFighters)
        {
            return;
        }

        initiateAttack = true;
        spawning.CanSpawn = false;
        orders.Give(Order.Attack);
        if (canAssignXAndYValues)
        {
            orders.AssignXAndYValues();
            canAssignXAndYValues = false;
        }
    }
}

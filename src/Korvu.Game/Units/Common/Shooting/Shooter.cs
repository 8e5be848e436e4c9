/*
 * Gives each slot its own launcher at the start, all handing their projectiles over to one shared
 * garbage object. At every step the slots that hold a unit are served in order, and the derived
 * class decides in Serve whether to launch. A repeating sweep then removes whatever the garbage
 * holds.
 */
using Korvu.Game.Core;
using Korvu.Game.Core.Combat;
using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Units.Common.Shooting;

/// <summary>Shoots for all slots of one kind, and sweeps their spent projectiles away every ten seconds.</summary>
public abstract class Shooter(
    Battlefield battle, UnitKind kind, Sensing sensing, ShotRules rules, Template<Projectile> projectile) : Component
{
    private const float SecondsBetweenSweeps = 10;

    private Launcher[] launchers = [];

    protected UnitKind Kind => kind;

    protected Sensing Sensing => sensing;

    protected bool DefendInsideActiveCheck => battle[kind.Side].Orders.Active == Order.DefendInside;

    protected override void Start()
    {
        var garbage = Owner.AddChild("Garbage");
        launchers = [.. Enumerable.Range(0, sensing.Slots).Select(slot =>
            Owner.AddChild($"AllShooted{slot}").Add(new Launcher(rules, projectile, garbage)))];
        // A projectile's time in the garbage depends on when it arrives: handed over 9 seconds
        // after a sweep, it has about one left.
        Repeat(0, SecondsBetweenSweeps, () => ClearingGarbage(garbage));
        EveryStep(ServeSlots, StepOrder.Update.Shooters);
    }

    /// <summary>One step of one slot that holds a unit.</summary>
    protected abstract void Serve(int slot, Unit unit, Launcher launcher);

    private static void ClearingGarbage(SceneObject garbage)
    {
        foreach (var spent in garbage.Children)
        {
            spent.Remove();
        }
    }

    private void ServeSlots()
    {
        var units = battle.Units.InSlots(kind, launchers.Length);
        for (var slot = 0; slot < units.Length; slot++)
        {
            // Turned before serving, because a launch in Serve replaces the projectile that Rotate
            // acts on. A slot without a unit is not reached, so its last projectile is no longer
            // turned.
            launchers[slot].Rotate();
            Serve(slot, units[slot], launchers[slot]);
        }
    }
}

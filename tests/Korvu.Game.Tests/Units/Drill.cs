using Korvu.Game.Core;
using Korvu.Game.Core.Director;
using Korvu.Game.Core.Economy;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Tests.Units;

/// <summary>A battle on an empty field, where nobody comes and no order is given but by the test.</summary>
internal sealed class Drill : IDisposable
{
    public Drill(long seed = 1, int level = 2)
    {
        Game = new TestGame(seed);
        Battle = Game.StartBattle(level);
        Dismiss<EnemyControl>();
        Dismiss<Spawning>();
        Dismiss<FreeDiggers>();
        foreach (var unit in Game.Scene.All<Unit>())
        {
            unit.Owner.Remove();
        }

        // By then the registry is at work and the castles have their full health.
        Game.Run(2);
    }

    public TestGame Game { get; }

    public Battlefield Battle { get; }

    public static Side SideNamed(string name) => Side.Both.Single(side => side.Name == name);

    public static void Kill(Unit unit) => unit.Health!.TakeDamage(unit.Health.MaxHealth);

    public Troop TroopOf(Side side, UnitType type) =>
        Game.Scene.All<Troop>().Single(troop => troop.Kind == UnitKind.Of(side, type));

    public Unit Spawn(Side side, UnitType type, float x, float y = -2) =>
        Battle.Barracks.Spawn(UnitKind.Of(side, type), new Vector2(x, y));

    /// <summary>New units, deep in their own castle.</summary>
    public Unit[] Recruit(Side side, UnitType type, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Spawn(side, type, side.GateX - 24 * side.Forward, -4))];

    /// <summary>Gives the attack order until the first slot's post lies near a point.</summary>
    public void DrawFirstPostNear(Side side, UnitType type, Vector2 point, float within)
    {
        do
        {
            Give(side, Order.Attack);
        }
        while (TroopOf(side, type).Posts[0].DistanceTo(point) > within);
    }

    /// <summary>Gives the attack order until the post of every listed knight and spearman lies at a depth or before it.</summary>
    public void DrawPostsAtOrBefore(Side side, float y)
    {
        Troop[] troops = [TroopOf(side, UnitType.Knight), TroopOf(side, UnitType.Spearman)];
        do
        {
            Give(side, Order.Attack);
        }
        while (troops.Any(troop => troop.Units.Select((_, slot) => troop.Posts[slot].Y).Any(postY => postY > y)));
    }

    public void Give(Side side, Order order)
    {
        Battle[side].Orders.Give(order);
        if (order == Order.Attack)
        {
            Battle[side].Orders.AssignXAndYValues();
        }
    }

    /// <summary>Lets time pass while some units are put back at every step, wherever they are sent.</summary>
    public void RunPinning(float seconds, params Unit[] pinned) => RunPinning(seconds, pinned, () => { }, () => false);

    /// <summary>The same, looking on after every step, until time runs out or something is done.</summary>
    public void RunPinning(float seconds, Unit[] pinned, Action afterStep, Func<bool> done)
    {
        var places = Array.ConvertAll(pinned, unit => unit.Position);
        for (var step = 0; step < Clock.Steps(seconds) && !done(); step++)
        {
            Game.Step();
            foreach (var (unit, place) in pinned.Zip(places))
            {
                unit.Position = place;
            }

            afterStep();
        }
    }

    public void Dispose() => Game.Dispose();

    private void Dismiss<T>()
        where T : Component
    {
        foreach (var component in Game.Scene.All<T>().ToList())
        {
            component.Remove();
            Game.Step();
        }
    }
}

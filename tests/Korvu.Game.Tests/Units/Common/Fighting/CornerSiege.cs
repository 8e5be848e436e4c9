using Korvu.Game.Units;
using Korvu.Game.Units.Common.Orders;
using Korvu.Game.Units.Common.Troops;

namespace Korvu.Game.Tests.Units.Common.Fighting;

/// <summary>
/// A small wave that takes posts on the two deepest bands before one castle, at the front corner of its wall, and the
/// knights and spearmen who come out of that castle to meet it. It keeps count of who strikes whom, and from where.
/// </summary>
internal sealed class CornerSiege
{
    private const float Seconds = 60;

    /// <summary>Nearer than this to an attacker, a defender is within the reach of its swing.</summary>
    private const float Reach = 1.5f;

    /// <summary>So many turns before an attacker that holds its post, within six seconds and without a blow.</summary>
    private const int Turns = 8;

    private const int TurnsSpan = 6 * 60;

    private readonly Drill drill;
    private readonly Side side;
    private readonly Random random;
    private readonly Dictionary<UnitType, Troop> besiegers;
    private readonly Unit[] attackers;
    private readonly HashSet<Unit> onPost = [];
    private readonly HashSet<Unit> struck = [];
    private readonly List<Unit> hurt = [];
    private Defender[] defenders = [];

    private CornerSiege(Side side, long seed)
    {
        this.side = side;
        random = new Random((int)seed);

        // Defenders at least a match for the attackers, and more of them, should never die before they strike once.
        drill = new Drill(seed, level: side.IsFriend ? 2 : 5);
        var castle = drill.Battle[side].Castle;
        castle.TakeDamage(-100 * castle.MaxHealth);
        besiegers = new[] { UnitType.Knight, UnitType.Spearman }
            .ToDictionary(type => type, type => drill.TroopOf(side.Opponent, type));
        attackers = [.. Spawn(UnitType.Knight, 1 + random.Next(2)), .. Spawn(UnitType.Spearman, random.Next(2))];
        foreach (var attacker in attackers)
        {
            attacker.Health!.Hurt += () => hurt.Add(attacker);
        }

        Order = random.Next(2) == 0 ? Order.DefendOutside : Order.Attack;
    }

    /// <summary>The order under which the defenders come out.</summary>
    public Order Order { get; }

    public int Defenders => defenders.Length;

    public int AttackersOnPost => onPost.Count;

    /// <summary>Defenders who died without having landed a single blow.</summary>
    public int DiedWithoutABlow => defenders.Count(defender => defender.Unit.IsDying && defender.Blows == 0);

    /// <summary>Defenders who turned back and forth before an attacker, again and again, without a blow.</summary>
    public int Wavered => defenders.Count(defender => defender.Wavered);

    /// <summary>Attackers who reached their post and were neither killed nor struck by a defender.</summary>
    public int LeftAlone => onPost.Count(attacker => !attacker.IsDying && !struck.Contains(attacker));

    /// <summary>Blows at an attacker on its post from behind it, where the wall stands as it is drawn.</summary>
    public int FromWithinTheWall { get; private set; }

    /// <summary>Lets the wave come to its posts, the defenders come out, and the fight run its course.</summary>
    public static CornerSiege Run(Side side, long seed)
    {
        var siege = new CornerSiege(side, seed);
        siege.Fight();
        siege.drill.Dispose();
        return siege;
    }

    private Unit[] Spawn(UnitType type, int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(_ => drill.Spawn(side.Opponent, type, side.GateX + 18 * side.Forward, -4 * random.NextSingle())),
    ];

    private void Fight()
    {
        // Once the registry has listed the wave, every one of its posts is drawn anew until all lie deep enough.
        drill.Game.Run(0.4f);
        drill.DrawPostsAtOrBefore(side.Opponent, -3);

        drill.Game.RunUntil(() => attackers.All(IsOnPost), 20);
        var count = attackers.Length + 1 + random.Next(2);
        var knights = random.Next(count + 1);
        defenders =
        [
            .. drill.Recruit(side, UnitType.Knight, knights).Select(unit => new Defender(unit)),
            .. drill.Recruit(side, UnitType.Spearman, count - knights).Select(unit => new Defender(unit)),
        ];
        drill.Give(side, Order);
        for (var step = 0; step < Clock.Steps(Seconds); step++)
        {
            onPost.UnionWith(attackers.Where(IsOnPost));
            drill.Game.Step();
            hurt.ForEach(CreditBlow);
            hurt.Clear();
            foreach (var defender in defenders)
            {
                defender.Watch(() => BesideAnAttackerOnPost(defender.Unit.Position));
            }
        }
    }

    private bool IsOnPost(Unit attacker)
    {
        var troop = besiegers[attacker.Kind.Type];
        for (var slot = 0; slot < troop.Units.Length; slot++)
        {
            if (attacker.Position.IsAt(troop.Posts[slot]))
            {
                return !attacker.IsDying;
            }
        }

        return false;
    }

    private bool BesideAnAttackerOnPost(Vector2 position)
    {
        var nearest = attackers.Where(attacker => !attacker.IsDying).MinBy(attacker => attacker.Position.DistanceTo(position));
        return nearest is not null && nearest.Position.DistanceTo(position) < Reach && IsOnPost(nearest);
    }

    /// <summary>Whoever held a weapon point against an attacker that was hurt in the last step landed the blow.</summary>
    private void CreditBlow(Unit attacker)
    {
        foreach (var defender in defenders)
        {
            var point = defender.Unit.Owner.Find("AttackPoint").Position;
            foreach (var collider in drill.Game.Scene.Physics.Overlap(point, 0.1f, side.Opponent.BodyLayer))
            {
                if (collider.Owner == attacker.Owner)
                {
                    defender.Blows++;
                    struck.Add(attacker);
                    var behind = side.BeyondGate(defender.Unit.Position.X) < side.BeyondGate(attacker.Position.X);
                    FromWithinTheWall += behind && IsOnPost(attacker) ? 1 : 0;
                }
            }
        }
    }

    /// <summary>One defender, and how it went about its fight.</summary>
    private sealed class Defender(Unit unit)
    {
        private readonly Queue<int> turns = [];
        private Vector2 last = unit.Position;
        private int heading;
        private int steps;
        private int blowsAtLastTurn;

        public Unit Unit => unit;

        public int Blows { get; set; }

        public bool Wavered { get; private set; }

        /// <summary>Looks at its way ten times a second, and counts its turns before an attacker that holds its post.</summary>
        public void Watch(Func<bool> besideAnAttackerOnPost)
        {
            if (++steps % 6 != 0 || unit.IsDying)
            {
                return;
            }

            var moved = unit.Position.X - last.X;
            last = unit.Position;
            if (Math.Abs(moved) < 1e-4f)
            {
                return;
            }

            var now = Math.Sign(moved);
            if (now != heading && heading != 0 && besideAnAttackerOnPost())
            {
                if (Blows > blowsAtLastTurn)
                {
                    turns.Clear();
                    blowsAtLastTurn = Blows;
                }

                turns.Enqueue(steps);
                while (turns.Peek() < steps - TurnsSpan)
                {
                    turns.Dequeue();
                }

                Wavered |= turns.Count >= Turns;
            }

            heading = now;
        }
    }
}

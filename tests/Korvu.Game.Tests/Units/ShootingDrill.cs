using Korvu.Game.Core.Combat;
using Korvu.Game.Units;
using Korvu.Game.Units.Common.Fighting;
using Korvu.Game.Units.Common.Orders;

namespace Korvu.Game.Tests.Units;

/// <summary>What tests of shooting do on the drill ground.</summary>
internal static class ShootingDrill
{
    extension(Drill drill)
    {
        /// <summary>Stops all marching and closing in, so that soldiers stand where they are put.</summary>
        public void HoldStill()
        {
            var scene = drill.Game.Scene;
            Component[] movers =
            [
                .. scene.All<AttackWay>(), .. scene.All<DefendInside>(), .. scene.All<DefendOutside>(),
                .. scene.All<Melee>(),
            ];
            Array.ForEach(movers, mover => mover.Remove());
            drill.Game.Step();
        }

        /// <summary>Every projectile of a sort, oldest first.</summary>
        public IReadOnlyList<SceneObject> All(Ammunition ammunition) => drill.Game.Scene.Tagged(ammunition.Tag);

        /// <summary>Waits for the next shot, and gives the projectile as it starts.</summary>
        public SceneObject? NextShot(Ammunition ammunition, float seconds)
        {
            var known = drill.All(ammunition).ToArray();
            SceneObject? New() => drill.All(ammunition).Except(known).FirstOrDefault();
            drill.Game.RunUntil(() => New() is not null, seconds);
            return New();
        }

        /// <summary>The damage of the first hit on a target within a time, or 0.</summary>
        public float FirstHitOn(Health target, float seconds)
        {
            var before = target.CurHealth;
            drill.Game.RunUntil(() => target.CurHealth < before, seconds);
            return before - target.CurHealth;
        }

        /// <summary>Waits out the next removal of the oldest arrow, so that those after it fly undisturbed.</summary>
        public void AwaitArrowRemoval() =>
            drill.Game.RunUntil(() => drill.Game.Scene.StepCount % Clock.Steps(4) == 1, 4);

        /// <summary>Empties the field for the next trial, and lets every slot reload.</summary>
        public void Clear(params Unit[] units)
        {
            Array.ForEach(units, unit => unit.Owner.Remove());
            Array.ForEach([.. drill.Game.Scene.All<Projectile>()], projectile => projectile.Owner.Remove());
            drill.Game.Run(1.5f);
            drill.AwaitArrowRemoval();
        }
    }
}

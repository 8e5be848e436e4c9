namespace Korvu.Game;

/// <summary>
/// The order of work within one step. The engine runs pointer events, start routines, the timers that are due,
/// physics, the updates and removals; these ranks order the timers and the updates. Unranked work comes last.
/// </summary>
public static class StepOrder
{
    /// <summary>
    /// Timers. The registry is first, so all others read this tick's units from it and need no copies of their own.
    /// </summary>
    public static class Timed
    {
        public static readonly Rank Registry = new(-120);
        public static readonly Rank Sensing = new(-110);
        public static readonly Rank Director = new(-100);
        public static readonly Rank SpearmanOrders = new(-90);
        public static readonly Rank KnightOrders = new(-80);
        public static readonly Rank ArcherOrders = new(-70);
        public static readonly Rank StrikerOrders = new(-60);
        public static readonly Rank OtherOrders = new(-50);
        public static readonly Rank ClipChoice = new(-40);
        public static readonly Rank Engagement = new(-30);
        public static readonly Rank AttackTrigger = new(-20);
    }

    /// <summary>
    /// Updates. Units move and choose their clips, the clips pose them, and only then can anything hit.
    /// </summary>
    public static class Update
    {
        public static readonly Rank MeleeApproach = BeforeClips(40);
        public static readonly Rank OrderMovement = BeforeClips(30);
        public static readonly Rank ClipChoice = BeforeClips(20);
        public static readonly Rank Shooters = BeforeClips(10);

        public static readonly Rank Bags = AfterClips(10);
        public static readonly Rank MeleeHitPoints = AfterClips(20);
        public static readonly Rank ProjectileDamage = AfterClips(30);
        public static readonly Rank RangedHitPoints = AfterClips(40);
        public static readonly Rank Sticking = AfterClips(50);

        /// <summary>After even the unranked work, some of which steers the camera.</summary>
        public static readonly Rank Parallax = new(10);

        private static Rank BeforeClips(int by) => new(Rank.ClipSampling.Value - by);

        private static Rank AfterClips(int by) => new(Rank.ClipSampling.Value + by);
    }
}

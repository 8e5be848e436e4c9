/*
 * Supplies the digger's resting pose, run and digging stroke, and ties his bag, streak and pay
 * trigger to them. Dig derives its key poses from one another, so a value set in an early pose
 * carries into later ones until it is overridden. The cues in those poses drive the switches set
 * up in AddGear, which act on objects that Equipment.Digger has to create under the same names.
 */
using Korvu.Game.Units.Diggers;

namespace Korvu.Game.Content.Figures.Motions;

/// <summary>The digger trudges under his bag and swings his pickaxe with both hands.</summary>
internal static class DiggerMotions
{
    private static readonly Pose Rest = new() { Lean = 3, RightHand = new(-2, 14), RightGrip = -14 };

    public static Repertoire All => new(Rest, CommonMotions.Run(Trudge), Dig(), AddGear);

    /// <summary>
    /// The hands swing against each other: at swing 1 the right is at x 1.6 and the left at 2, at
    /// -1 they are at -3.6 and 10.
    /// </summary>
    private static Pose Trudge(float swing) => new()
    {
        Hips = new(-0.4f, 13.1f),
        Lean = 14,
        Nod = 4,
        RightHand = new(-1 + 2.6f * swing, 14.6f),
        RightGrip = 4 + 7 * swing,
        LeftHand = new(6 - 4 * swing, 16.5f - swing),
    };

    /// <summary>The loop outlasts the bag's pause of one second, so that every stroke pays.</summary>
    private static Motion Dig()
    {
        var ready = new Pose
        {
            Hips = new(-0.5f, 12.2f),
            Lean = 10,
            Nod = 8,
            RightFoot = new(-5, 0),
            LeftFoot = new(4.2f, 0),
            RightHand = new(3.5f, 16),
            RightGrip = 35,
        };
        var hefted = ready with { Hips = new(-1, 12.6f), Lean = 0, Nod = 2, RightHand = new(-2, 17), RightGrip = 105 };
        var raised = ready with
        {
            Hips = new(-1.2f, 13),
            Lean = -11,
            Nod = -9,
            RightHand = new(-9, 24),
            RightGrip = 128,
            Flutter = -8,
        };
        var falling = ready with
        {
            Lean = 8,
            Nod = 2,
            RightHand = new(6, 24),
            RightGrip = 58,
            Face = Expression.Shout,
            Cue = Cue.Swing,
        };
        // Replaces the swing cue inherited from the falling pose, so the streak gives way to the
        // trigger at impact.
        var struck = falling with
        {
            Hips = new(-0.6f, 11),
            Lean = 24,
            Nod = 14,
            RightHand = new(7.5f, 14),
            RightGrip = -4,
            Flutter = 22,
            Cue = Cue.Trigger,
        };
        var jarred = struck.Shifted(-0.3f, 0.5f) with { RightGrip = 5, Lean = 21, Flutter = 6 };
        // The cue must be cleared here, since this pose would otherwise inherit the trigger from
        // the struck one.
        var stuck = struck with { RightGrip = -2, Flutter = 0, Face = Expression.Calm, Cue = Cue.None };
        var stroke = Motion.Loop(
            1.05f,
            ready,
            new(0.18f, hefted, Easing.In),
            new(0.38f, raised, Easing.Out),
            new(0.48f, raised with { Lean = -13, RightGrip = 138 }),
            new(0.57f, falling, Easing.In),
            new(0.62f, struck, Easing.Linear),
            new(0.68f, jarred, Easing.Out),
            new(0.77f, stuck));
        // The left hand is set 3 units along the shaft from the right, overriding any LeftHand in
        // the key poses. In the ready pose, (3.5, 16) with grip 35 gives about (6, 17.7).
        return stroke.Adjusted(pose =>
            pose with { LeftHand = pose.RightHand + Geometry.Direction(pose.RightGrip) * 3 });
    }

    private static void AddGear(PoseTracks tracks)
    {
        tracks.Flutter(Props.Bag, 0.45f);
        tracks.Switch(Props.Streak, Cue.Swing);
        tracks.Switch(AddingMoneyByDiggers.TriggerName, Cue.Trigger);
    }
}

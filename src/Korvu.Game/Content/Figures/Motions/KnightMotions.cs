/*
 * Supplies the knight's resting pose, run, cut and salute, and ties his plume, cape, streak and
 * sword to them. Rest and Guard are the bases from which the key poses are derived, so a change to
 * either spreads through several motions. Cues set on the cut's poses switch the streak in
 * AddGear, on the object that Equipment.Knight adds to his right hand.
 */
namespace Korvu.Game.Content.Figures.Motions;

/// <summary>The knight keeps his sword close until he cuts, since it hurts whatever it touches.</summary>
internal static class KnightMotions
{
    private static readonly Pose Rest = new() { RightHand = new(-4.6f, 14), RightGrip = -37 };

    /// <summary>
    /// Both the cut and the salute use this stance, so moving a foot or the grip here alters both.
    /// </summary>
    private static readonly Pose Guard = new()
    {
        Hips = new(0, 12.4f),
        Lean = 4,
        RightFoot = new(-4.8f, 0),
        LeftFoot = new(4.4f, 0),
        RightHand = new(-8, 17.5f),
        RightGrip = 91,
        LeftHand = new(8, 18),
    };

    public static Repertoire All => new(Rest, CommonMotions.Run(Charge), Cut(), AddGear) { Flourish = Salute() };

    /// <summary>
    /// The sword arm barely moves: over a full swing the right hand shifts 2.8 units and the grip
    /// stays within 89 to 91, while the left hand travels 9 units.
    /// </summary>
    private static Pose Charge(float swing) => new()
    {
        Lean = 10,
        Nod = 3,
        RightHand = new(-7.2f + 1.4f * swing, 17),
        RightGrip = 90 + swing,
        LeftHand = new(5.5f - 4.5f * swing, 16.5f - 1.5f * swing),
    };

    private static Motion Cut()
    {
        var raised = Guard with
        {
            Hips = new(-1.6f, 12.8f),
            Lean = -9,
            Nod = -5,
            LeftFoot = new(3, 1.6f),
            RightHand = new(-9, 29.5f),
            RightGrip = 98,
            LeftHand = new(7.5f, 22),
            Flutter = -6,
        };
        var poised = raised with { Lean = -11, RightGrip = 112, LeftFoot = new(3.6f, 2.4f), Face = Expression.Shout };
        var falling = Guard with
        {
            Hips = new(0.8f, 12.4f),
            Lean = 5,
            LeftFoot = new(5.6f, 1),
            RightHand = new(4, 28.5f),
            RightGrip = 66,
            LeftHand = new(6, 18),
            Flutter = 14,
            Face = Expression.Shout,
            Cue = Cue.Swing,
        };
        // Inherits the swing cue and the shout from the falling pose, so the streak lasts through
        // the landing.
        var landed = falling with
        {
            Hips = new(2.2f, 11.4f),
            Lean = 13,
            Nod = 6,
            LeftFoot = new(6.2f, 0),
            RightHand = new(8.8f, 21.5f),
            RightGrip = 10,
            LeftHand = new(2, 13),
            Flutter = 28,
        };
        // Ends the swing cue as the blade slows. The grip turns by 46 from poised to falling, by
        // 56 to landed, but only by 12 here.
        var through = landed with { Hips = new(2.3f, 11), RightHand = new(9, 19.5f), RightGrip = -2, Cue = Cue.None };
        var spent = through with { RightHand = new(8.2f, 17.5f), RightGrip = -10, Flutter = 4, Face = Expression.Calm };
        // Starts from Guard rather than from the spent pose, so feet, lean and left hand are
        // already back in the stance when the loop comes round.
        var lifting = Guard with { Hips = new(0.6f, 12.2f), RightHand = new(-1.5f, 14.5f), RightGrip = 58 };
        return Motion.Loop(
            0.9f,
            Guard,
            new(0.24f, raised),
            new(0.34f, poised),
            new(0.41f, falling, Easing.In),
            new(0.46f, landed, Easing.Linear),
            new(0.5f, through, Easing.Out),
            new(0.62f, spent),
            new(0.77f, lifting, Easing.In));
    }

    private static Motion Salute()
    {
        var crouched = Guard.Shifted(0, -1.2f) with { Nod = 6, Face = Expression.Blink };
        // Built on Rest, not Guard, so the feet come back from the wide stance as the sword goes
        // up.
        var cheering = Rest with
        {
            Hips = new(0, 13.3f),
            Lean = -6,
            Nod = -10,
            RightHand = new(-9.5f, 30),
            RightGrip = 98,
            LeftHand = new(9, 20),
            Flutter = 18,
            Face = Expression.Shout,
        };
        var sinking = Rest.Shifted(0, -0.7f) with { Nod = 2, Flutter = 6 };
        // No pose here sets a cue, so raising the sword leaves no streak. The last key, at 4.6,
        // leaves 0.8 seconds to rise from the sinking pose to Rest, where the loop begins again.
        return Motion.Loop(
            5.4f,
            Rest,
            new(0.9f, sinking),
            new(1.8f, Rest),
            new(2.3f, crouched),
            new(2.5f, cheering, Easing.Out),
            new(2.8f, cheering.Shifted(0, -1) with { RightHand = new(-9.5f, 26), Flutter = 2 }),
            new(3, cheering, Easing.Out),
            new(3.6f, cheering with { Flutter = 4, Face = Expression.Calm }),
            new(4, Guard),
            new(4.6f, sinking));
    }

    private static void AddGear(PoseTracks tracks)
    {
        tracks.Flutter(Skeleton.Plume);
        tracks.Flutter(Props.Cape, 1.1f);
        tracks.Switch(Props.Streak, Cue.Swing);
        // Works with the Fallen cue, which CommonMotions.Death sets from its first pose on, so the
        // sword is disarmed as soon as he is struck down.
        tracks.DisarmWhenFallen();
    }
}

/*
 * Builds the spearman's repertoire from a few key poses, each made from another by a with
 * expression, so what a pose doesn't name carries over from its parent. Motion blends places and
 * angles between the beats, but a face stays until the next beat is reached. AddGear then turns
 * the poses into plume and spear tracks for every clip.
 */
namespace Korvu.Game.Content.Figures.Motions;

/// <summary>The spearman carries his spear upright, out of harm's way, and levels it only to thrust.</summary>
internal static class SpearmanMotions
{
    private static readonly Pose Rest = new()
    {
        RightHand = new(-10, 15.2f),
        RightGrip = 87,
        Pull = -4.6f,
        LeftHand = new(5, 16),
    };

    public static Repertoire All => new(Rest, CommonMotions.Run(March), Thrust(), AddGear) { Flourish = Drum() };

    /// <summary>
    /// The hands swing against each other: from swing 0 to 1 the right goes from x -7.6 to -6.6 and
    /// the left from 6.4 to 5.2.
    /// </summary>
    private static Pose March(float swing) => new()
    {
        Lean = 8,
        Nod = 2,
        RightHand = new(-7.6f + swing, 15.6f),
        RightGrip = 88 + swing,
        Pull = -7.4f,
        LeftHand = new(6.4f - 1.2f * swing, 17),
        LeftGrip = -5 - 3 * swing,
    };

    private static Motion Thrust()
    {
        var guard = new Pose
        {
            Hips = new(-0.4f, 12.2f),
            Lean = 3,
            RightFoot = new(-5.2f, 0),
            LeftFoot = new(4.4f, 0),
            RightHand = new(-8, 18),
            RightGrip = 14,
            Pull = 4.4f,
            LeftHand = new(4.6f, 12.6f),
            LeftGrip = -6,
        };
        // Right foot and Pull stay as in guard through the whole thrust, so the spear keeps its
        // place in the hand and the arm and trunk do the work.
        var coiled = guard with
        {
            Hips = new(-2.2f, 12.4f),
            Lean = -9,
            Nod = -2,
            LeftFoot = new(3, 1.8f),
            RightHand = new(-13.5f, 19.5f),
            RightGrip = 7,
            LeftHand = new(3.5f, 13.4f),
            LeftGrip = 6,
            Flutter = -6,
        };
        var lunged = guard with
        {
            Hips = new(2.2f, 11.2f),
            Lean = 13,
            Nod = 5,
            LeftFoot = new(6.2f, 0),
            RightHand = new(7.6f, 18.6f),
            RightGrip = 13,
            LeftHand = new(3.5f, 11),
            LeftGrip = -20,
            Flutter = 28,
            Face = Expression.Shout,
        };
        // The hand goes from x -13.8 to 7.6 between 0.35 and 0.45 s, which makes the stab. The
        // shout lasts from 0.35 to 0.6 s, where the beat must name Calm because lunged shouts.
        // Loop adds the way back to guard by 0.9 s.
        return Motion.Loop(
            0.9f,
            guard,
            new(0.26f, coiled),
            new(0.35f, coiled.Shifted(-0.3f, 0) with { Face = Expression.Shout }),
            new(0.45f, lunged, Easing.In),
            new(0.6f, lunged.Shifted(-0.5f, -0.2f) with { Flutter = 2, Face = Expression.Calm }, Easing.Out));
    }

    private static Motion Drum()
    {
        var lifted = Rest with
        {
            Lean = -4,
            Nod = -7,
            RightHand = new(-12, 19.5f),
            LeftHand = new(7, 20),
            LeftGrip = 8,
            Flutter = 14,
        };
        // Shifted lowers both hands with the hips, so the right one is put back to keep the spear
        // still while the body dips.
        var thumped = Rest.Shifted(0, -1) with { RightHand = Rest.RightHand, Nod = 5, Face = Expression.Shout };
        var sinking = Rest.Shifted(0, -0.6f) with { RightHand = Rest.RightHand, Nod = 2, Flutter = 6 };
        return Motion.Loop(
            5.4f,
            Rest,
            new(0.9f, sinking),
            new(1.7f, Rest with { Face = Expression.Blink }),
            new(1.82f, Rest),
            new(2.7f, sinking),
            new(3.3f, lifted),
            new(3.45f, thumped, Easing.In),
            new(3.75f, lifted),
            new(3.9f, thumped, Easing.In),
            new(4.2f, Rest),
            new(4.8f, sinking));
    }

    private static void AddGear(PoseTracks tracks)
    {
        tracks.Flutter(Skeleton.Plume);
        // Pull counts backwards, hence the sign: guard's 4.4 sets the spear at -4.4, and the
        // resting -4.6 sets it at 4.6.
        tracks.Drive(Props.Spear, Channel.X, pose => -pose.Pull);
        tracks.DisarmWhenFallen();
    }
}

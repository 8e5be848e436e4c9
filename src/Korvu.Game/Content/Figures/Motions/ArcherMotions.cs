using Korvu.Game.Units.Common.Shooting;

namespace Korvu.Game.Content.Figures.Motions;

/// <summary>Archers on foot and on the walls take an arrow, draw and loose alike, but to different counts.</summary>
internal static class ArcherMotions
{
    /// <summary>From the grip to the upper end of the string, on a bow that is not drawn.</summary>
    private static readonly Vector2 BowTip = new(-3.8f, 10.5f);

    private static readonly Pose Rest = new() { LeftHand = new(10, 16), LeftGrip = -16 };

    private static readonly Pose Ready = new()
    {
        Hips = new(0, 12.9f),
        RightFoot = new(-4.4f, 0),
        LeftFoot = new(4, 0),
        RightHand = new(-7, 18),
        LeftHand = new(11.5f, 20),
        LeftGrip = 2,
    };

    private static readonly Pose AtQuiver = Ready with
    {
        Lean = 3,
        Nod = 4,
        RightHand = new(-9.5f, 23.5f),
        LeftHand = new(11.5f, 19),
        LeftGrip = -12,
    };

    private static readonly Pose Passing = AtQuiver with { RightHand = new(-2.5f, 16.5f) };

    private static readonly Pose Nocked = HandOnString(Ready with
    {
        Lean = 4,
        Nod = 6,
        LeftHand = new(11, 20),
        LeftGrip = -6,
        Cue = Cue.Nocked,
    });

    private static readonly Pose Drawn = HandOnString(Nocked with
    {
        Lean = -1,
        Nod = -6,
        LeftHand = new(12.6f, 22.8f),
        LeftGrip = 10,
        Pull = 10.8f,
    });

    private static readonly Pose Loosed = Drawn with
    {
        Pull = -1,
        RightHand = new(-6, 20),
        Flutter = 14,
        Cue = Cue.Trigger,
    };

    private static readonly Pose Recoiled = Loosed with
    {
        Lean = -4,
        Pull = 0,
        RightHand = new(-9.5f, 19),
        LeftHand = new(12, 22.3f),
        LeftGrip = 4,
        Cue = Cue.None,
    };

    public static Repertoire OnFoot => new(Rest, CommonMotions.Run(Jog), FootShot, AddGear);

    /// <summary>Each stride and each shot ends with the event on which a castle archer forgets his target.</summary>
    public static Repertoire OnWall => new(Rest, Forgetful(CommonMotions.Run(Jog)), Forgetful(WallShot), AddGear);

    /// <summary>The loop outlasts the reload of one second, so that every release finds the next arrow ready.</summary>
    private static Motion FootShot => Motion.Loop(
        1.1f,
        Recoiled,
        new(0.16f, AtQuiver),
        new(0.27f, Passing, Easing.In),
        new(0.38f, Nocked, Easing.Out),
        new(0.8f, Drawn),
        new(0.98f, Drawn),
        new(1, Loosed));

    /// <summary>One shot only: nobody would stop a loop once the target is gone.</summary>
    private static Motion WallShot => Motion.Once(
        1.2f,
        Ready,
        new(0.12f, Passing, Easing.In),
        new(0.22f, Nocked, Easing.Out),
        new(0.56f, Drawn),
        new(0.68f, Drawn),
        new(0.7f, Loosed),
        new(0.82f, Recoiled, Easing.Out),
        new(1.02f, AtQuiver),
        new(1.2f, Ready));

    private static Motion Forgetful(Motion motion) => motion with { EndEvent = "makingCheckerZero" };

    private static Pose Jog(float swing) => new()
    {
        Lean = 11,
        Nod = 3,
        RightHand = new(-1.5f + 5 * swing, 15.5f + swing),
        LeftHand = new(11.4f - 1.4f * swing, 17),
        LeftGrip = -24 - 6 * swing,
    };

    private static Pose HandOnString(Pose pose) =>
        pose with { RightHand = pose.LeftHand + Geometry.Direction(pose.LeftGrip) * Nock(pose).X };

    private static Vector2 Nock(Pose pose) => new(BowTip.X - pose.Pull, 0);

    /// <summary>A drawn bow gets deeper and shorter.</summary>
    private static Vector2 Flex(Pose pose) => new(1 + 0.05f * pose.Pull, 1 - 0.009f * pose.Pull);

    private static void AddGear(PoseTracks tracks)
    {
        tracks.Flutter(Skeleton.Plume);
        tracks.Drive(Props.Bow, Channel.ScaleX, pose => Flex(pose).X);
        tracks.Drive(Props.Bow, Channel.ScaleY, pose => Flex(pose).Y);
        AddString(tracks, Props.UpperString, BowTip);
        AddString(tracks, Props.LowerString, BowTip with { Y = -BowTip.Y });
        tracks.Move(Weapon.Arrow, pose => pose.RightHand);
        tracks.Turn(Weapon.Arrow, pose => pose.LeftGrip);
        tracks.Switch(Weapon.Arrow, Cue.Nocked);
        tracks.Switch(Weapon.ArrowTrigger, Cue.Trigger);
    }

    private static void AddString(PoseTracks tracks, string half, Vector2 tip)
    {
        const float DrawnLength = 10;
        Vector2 Span(Pose pose) => tip * Flex(pose) - Nock(pose);
        tracks.Move(half, Nock);
        tracks.Turn(half, pose => Span(pose).Angle());
        tracks.Drive(half, Channel.ScaleX, pose => Span(pose).Length() / DrawnLength);
    }
}

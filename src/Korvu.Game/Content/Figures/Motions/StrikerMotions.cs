/*
 * Builds the striker's repertoire, in which one pose describes both the man and his cannon. Fire
 * blends through key poses from rest back to rest, and the run is corrected so that his hands keep
 * their places. AddGear reads recoil, elevation, travel and cue from the same poses, so cart,
 * wheel, barrel and flash stay in step with the body.
 */
using Korvu.Game.Units.Common.Shooting;

namespace Korvu.Game.Content.Figures.Motions;

/// <summary>The striker walks behind his cannon, which stands on the unit's own spot.</summary>
internal static class StrikerMotions
{
    /// <summary>Four of six spokes go by in a run cycle, so that the wheel loops unseen and barely slips.</summary>
    private const float DegreesPerUnit = 240 / (CommonMotions.RunSpeed * CommonMotions.RunSeconds);

    private static readonly Pose Rest = new()
    {
        Hips = new(-12.5f, 13.1f),
        Lean = 4,
        RightFoot = new(-16, 0),
        LeftFoot = new(-9.5f, 0),
        RightHand = new(-7.4f, 14.6f),
        LeftHand = new(-5, 14.6f),
        Elevation = 10,
    };

    public static Repertoire All => new(Rest, CommonMotions.Run(Push).Adjusted(HoldingOn), Fire(), AddGear);

    /// <summary>
    /// The square lifts the barrel at both ends of a swing: 8 degrees at swing 0, and 11 at either
    /// 1 or -1.
    /// </summary>
    private static Pose Push(float swing) => Rest with
    {
        Hips = new(-14.6f, 13.1f),
        Lean = 20,
        Nod = 5,
        Elevation = 8 + 3 * swing * swing,
    };

    /// <summary>
    /// Applied to each finished pose of the run, so whatever the run does to the hands is
    /// overwritten.
    /// </summary>
    private static Pose HoldingOn(Pose pose) => pose with { RightHand = Rest.RightHand, LeftHand = Rest.LeftHand };

    private static Motion Fire()
    {
        var aiming = Rest with
        {
            Hips = new(-12.5f, 12.2f),
            Lean = 16,
            Nod = 4,
            LeftHand = new(-1.5f, 22),
            Elevation = 24,
        };
        var ducking = aiming with
        {
            Hips = new(-13.6f, 10.4f),
            Lean = -6,
            Nod = 12,
            Face = Expression.Blink,
            RightHand = new(-17.5f, 24.5f),
            LeftHand = new(-7, 27),
        };
        // Differs from ducking only in face and cue, so the body holds still from 0.56 to 0.7 s
        // before the shot.
        var fired = ducking with { Face = Expression.Shout, Cue = Cue.Trigger };
        // The cue must be cleared here, as it would carry over from fired and keep flash and
        // trigger on.
        var thrown = fired with
        {
            Hips = new(-17, 14),
            Lean = -18,
            Nod = -16,
            RightFoot = new(-18, 1.5f),
            LeftFoot = new(-11, 4),
            RightHand = new(-30, 20),
            LeftHand = new(-9, 27),
            Flutter = 30,
            Recoil = 5.5f,
            Elevation = 38,
            Cue = Cue.None,
        };
        var catching = Rest.Shifted(-4.5f, -1.4f) with
        {
            Lean = 14,
            RightFoot = new(-20, 0),
            LeftFoot = new(-13, 0),
            Recoil = 5,
            Elevation = 8,
        };
        // The hands shift back by 2 along with the cart's recoil of 2, so they stay at the same
        // place on it.
        var stepping = Rest.Shifted(-2, 0) with
        {
            Lean = 14,
            RightFoot = new(-16, 0),
            LeftFoot = new(-11, 2),
            Recoil = 2,
        };
        // The second aiming beat holds the aim for 0.1 s. Fired is reached at 0.7 s and thrown at
        // 0.8 s, so the trigger cue lasts 0.1 s.
        return Motion.Once(
            1.2f,
            Rest,
            new(0.26f, aiming),
            new(0.36f, aiming),
            new(0.56f, ducking),
            new(0.7f, fired),
            new(0.8f, thrown, Easing.Out),
            new(0.95f, catching),
            new(1.08f, stepping, Easing.In),
            new(1.2f, Rest, Easing.Out));
    }

    private static void AddGear(PoseTracks tracks)
    {
        tracks.Flutter(Skeleton.Plume);
        tracks.Drive(Props.Cart, Channel.X, pose => -pose.Recoil);
        // Rolling ahead turns the wheel clockwise, which is negative, and recoil turns it the
        // other way. Travel only spins the wheel, while recoil also moves the cart.
        tracks.Turn(Props.Wheel, pose => (pose.Recoil - pose.Travel) * DegreesPerUnit);
        tracks.Turn(Props.Cannon, pose => pose.Elevation);
        tracks.Switch(Props.Flash, Cue.Trigger);
        tracks.Switch(Weapon.ShellTrigger, Cue.Trigger);
    }
}

namespace Korvu.Game.Content.Figures.Motions;

/// <summary>How every soldier breathes, runs and falls, whatever he carries.</summary>
internal static class CommonMotions
{
    public const float RunSeconds = 0.45f;

    /// <summary>The ground passes at this many figure units a second, the middle of the marching speeds.</summary>
    public const float RunSpeed = 82;

    /// <summary>The share of a run cycle that a foot spends on the ground.</summary>
    private const float Stance = 0.32f;

    private const float HalfStride = RunSpeed * RunSeconds * Stance / 2;

    /// <summary>Two breaths and a blink. Head and plume trail the chest a little.</summary>
    public static Motion Idle(Pose rest) => new(3.6f, Loops: true, time =>
    {
        var breath = time / 1.8f;
        return rest.Shifted(0, 0.35f * (Wave(breath) - 1)) with
        {
            Lean = rest.Lean - 1.2f * Wave(breath),
            Nod = rest.Nod - 2 * Wave(breath - 0.15f),
            Flutter = 2 + 4 * Wave(breath - 0.3f),
            Face = time is > 2.3f and < 2.42f ? Expression.Blink : Expression.Calm,
        };
    });

    /// <param name="carry">The upper body, given a swing that goes from 1 (right arm forward) to -1 and back.</param>
    public static Motion Run(Func<float, Pose> carry) => new(RunSeconds, Loops: true, time =>
    {
        var phase = time / RunSeconds;
        var pose = carry(-Wave(phase + 0.06f));

        // Twice a cycle, 1 when the weight is on a foot and -1 in the air.
        var bounce = 2 * phase - Stance;
        var under = new Vector2(pose.Hips.X, 0);
        return pose.Shifted(0, -1.35f - 0.85f * Wave(bounce)) with
        {
            RightFoot = under + Stride(phase) + Skeleton.RightLeg.Socket,
            LeftFoot = under + Stride(phase + 0.5f) + Skeleton.LeftLeg.Socket,
            Nod = pose.Nod + 2.5f * Wave(bounce - 0.2f),
            Flutter = 20 - 9 * Wave(bounce - 0.2f),
            Travel = RunSpeed * time,
        };
    });

    /// <summary>Reels, sits down hard, drops onto his back, so that arrows stand up from him, and fades.</summary>
    public static Motion Death(Pose rest)
    {
        var struck = rest with { Face = Expression.Out, Cue = Cue.Fallen };
        Vector2 At(float x, float y) => new(rest.Hips.X + x, y);
        var reeling = struck with
        {
            Hips = At(-4, 13.2f),
            Lean = -22,
            Nod = -34,
            Flutter = -18,
            RightFoot = At(-7, 0),
            LeftFoot = At(4, 4),
            RightHand = At(-19, 21),
            RightGrip = 125,
            LeftHand = At(4, 25),
            LeftGrip = 35,
        };
        var swaying = struck with
        {
            Hips = At(-6.5f, 12),
            Lean = -8,
            Nod = -18,
            RightFoot = At(-9, 0),
            LeftFoot = At(-4, 0),
            RightHand = At(-15, 14),
            RightGrip = 130,
            LeftHand = At(1, 15),
            LeftGrip = 0,
        };
        var sitting = struck with
        {
            Hips = At(-9, 3.6f),
            Lean = -6,
            Nod = 16,
            Flutter = 22,
            Recoil = -3,
            RightFoot = At(-1, 0),
            LeftFoot = At(1, 0.6f),
            RightHand = At(-14, 5),
            RightGrip = 150,
            LeftHand = At(-2, 8),
            LeftGrip = -10,
        };
        var lying = struck with
        {
            Hips = At(-8, 4),
            Lean = -80,
            Nod = -68,
            Flutter = -14,
            Recoil = -5,
            Elevation = -24,
            RightFoot = At(0, 0),
            LeftFoot = At(3, 0.6f),
            RightHand = At(-13, -0.5f),
            RightGrip = 184,
            LeftHand = At(-10, 6),
            LeftGrip = 70,
        };
        var bouncing = lying.Shifted(-0.4f, 1) with
        {
            Lean = -74,
            Nod = -54,
            Flutter = 24,
            Elevation = -14,
            RightGrip = 176,
            RightFoot = At(0, 6),
            LeftFoot = At(0, 9),
        };
        var fall = Motion.Once(
            5,
            struck,
            new(0.14f, reeling, Easing.Out),
            new(0.36f, swaying),
            new(0.55f, sitting, Easing.In),
            new(0.68f, sitting.Shifted(0, 0.6f) with { Lean = -14, Nod = 4, Flutter = 0 }),
            new(0.94f, lying, Easing.In),
            new(1.07f, bouncing, Easing.Out),
            new(1.28f, lying, Easing.In));
        return fall with { FadeSeconds = 1 };
    }

    /// <summary>A foot from landing to landing. On the ground it moves exactly as the ground does.</summary>
    private static Vector2 Stride(float phase)
    {
        phase %= 1;
        if (phase < Stance)
        {
            return new Vector2(HalfStride * (1 - 2 * phase / Stance), 0);
        }

        var air = (phase - Stance) / (1 - Stance);
        var kick = float.SinPi(2 * air);
        return new Vector2(-HalfStride * float.CosPi(air) - 1.6f * kick, 4.4f * float.SinPi(air) + 1.3f * kick);
    }

    private static float Wave(float turns) => float.CosPi(2 * turns);
}

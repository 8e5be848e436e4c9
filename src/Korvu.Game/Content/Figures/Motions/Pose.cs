namespace Korvu.Game.Content.Figures.Motions;

/// <summary>
/// One moment of a soldier who faces right, told by where his hips, hands and feet are; elbows and knees follow.
/// Places are in figure units from the point he stands on, and angles are in degrees.
/// </summary>
internal sealed record Pose
{
    public Vector2 Hips { get; init; } = new(0, 13.1f);

    /// <summary>How far the trunk tips forward from upright.</summary>
    public float Lean { get; init; }

    /// <summary>How far the head tips forward from upright.</summary>
    public float Nod { get; init; }

    /// <summary>A foot's y is its height above the ground.</summary>
    public Vector2 RightFoot { get; init; } = new(-3.6f, 0);

    public Vector2 LeftFoot { get; init; } = new(3, 0);

    public Vector2 RightHand { get; init; } = new(-5, 13);

    public Vector2 LeftHand { get; init; } = new(6, 13.5f);

    /// <summary>Where the thing in the hand points: 0 is ahead and 90 is up.</summary>
    public float RightGrip { get; init; }

    public float LeftGrip { get; init; }

    /// <summary>How far the wind lifts plume and cape.</summary>
    public float Flutter { get; init; }

    /// <summary>How far the bowstring is drawn, or the spear slid back through the hand.</summary>
    public float Pull { get; init; }

    /// <summary>How far the cannon is thrown back from its place.</summary>
    public float Recoil { get; init; }

    /// <summary>How far the cannon's barrel is raised.</summary>
    public float Elevation { get; init; }

    /// <summary>How far the cannon has rolled over the ground.</summary>
    public float Travel { get; init; }

    public Expression Face { get; init; }

    public Cue Cue { get; init; }

    /// <summary>The pose part of the way to another. Face and cue stay until that one is reached.</summary>
    public Pose Toward(Pose next, float share) => this with
    {
        Hips = Vector2.Lerp(Hips, next.Hips, share),
        Lean = float.Lerp(Lean, next.Lean, share),
        Nod = float.Lerp(Nod, next.Nod, share),
        RightFoot = Vector2.Lerp(RightFoot, next.RightFoot, share),
        LeftFoot = Vector2.Lerp(LeftFoot, next.LeftFoot, share),
        RightHand = Vector2.Lerp(RightHand, next.RightHand, share),
        LeftHand = Vector2.Lerp(LeftHand, next.LeftHand, share),
        RightGrip = float.Lerp(RightGrip, next.RightGrip, share),
        LeftGrip = float.Lerp(LeftGrip, next.LeftGrip, share),
        Flutter = float.Lerp(Flutter, next.Flutter, share),
        Pull = float.Lerp(Pull, next.Pull, share),
        Recoil = float.Lerp(Recoil, next.Recoil, share),
        Elevation = float.Lerp(Elevation, next.Elevation, share),
        Travel = float.Lerp(Travel, next.Travel, share),
    };

    /// <summary>Moves all that is above the legs, while the feet stay put.</summary>
    public Pose Shifted(float x, float y)
    {
        var shift = new Vector2(x, y);
        return this with { Hips = Hips + shift, RightHand = RightHand + shift, LeftHand = LeftHand + shift };
    }
}

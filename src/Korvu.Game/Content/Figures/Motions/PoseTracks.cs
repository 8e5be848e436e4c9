namespace Korvu.Game.Content.Figures.Motions;

/// <summary>Turns a motion into a clip: tracks are written as functions of the pose.</summary>
internal sealed class PoseTracks
{
    private readonly ClipBuilder clip;
    private readonly Pose[] poses;

    private PoseTracks(string name, Motion motion)
    {
        clip = new ClipBuilder(name, motion.Seconds, motion.Loops);
        var frames = Enumerable.Range(0, Clock.Steps(motion.Seconds) + 1);
        poses = [.. frames.Select(frame => motion.PoseAt(frame * Clock.FrameTime))];
    }

    /// <param name="facing">1 to face right, or -1 for the mirror image.</param>
    public static Clip Bake(string name, Motion motion, int facing, Action<PoseTracks> gearTracks)
    {
        var tracks = new PoseTracks(name, motion);
        tracks.Drive(Skeleton.Rig, Channel.ScaleX, _ => facing);
        tracks.AddFade(motion);
        tracks.AddTrunk();
        tracks.AddArm(Skeleton.RightArm, pose => pose.RightHand, pose => pose.RightGrip);
        tracks.AddArm(Skeleton.LeftArm, pose => pose.LeftHand, pose => pose.LeftGrip);
        tracks.AddLeg(Skeleton.RightLeg, pose => pose.RightFoot);
        tracks.AddLeg(Skeleton.LeftLeg, pose => pose.LeftFoot);
        gearTracks(tracks);
        if (motion.EndEvent is { } endEvent)
        {
            tracks.clip.Event(motion.Seconds, endEvent);
        }

        return tracks.clip.Build();
    }

    public void Drive(string target, Channel channel, Func<Pose, float> value) =>
        clip.Track(target, channel, time => value(poses[Clock.Steps(time)]));

    public void Move(string target, Func<Pose, Vector2> place)
    {
        Drive(target, Channel.X, pose => place(pose).X);
        Drive(target, Channel.Y, pose => place(pose).Y);
    }

    public void Turn(string target, Func<Pose, float> degrees) => Drive(target, Channel.Rotation, degrees);

    /// <summary>Has an object on during the poses with a cue, and off during all others.</summary>
    public void Switch(string target, Cue cue) => Drive(target, Channel.Active, pose => pose.Cue == cue ? 1 : 0);

    /// <summary>Lets the wind lift something that hangs from its front end.</summary>
    public void Flutter(string target, float strength = 1) => Turn(target, pose => -strength * pose.Flutter);

    /// <summary>A weapon's point hurts under every clip, so a fallen soldier's is taken off the field.</summary>
    public void DisarmWhenFallen() => Drive(Props.AttackPoint, Channel.Y, pose => pose.Cue == Cue.Fallen ? 1e5f : 0);

    private void AddFade(Motion motion) => clip.Track(Skeleton.Rig, Channel.Opacity, time =>
        motion.FadeSeconds > 0 ? Math.Clamp((motion.Seconds - time) / motion.FadeSeconds, 0, 1) : 1);

    private void AddTrunk()
    {
        Move(Skeleton.Hips, pose => pose.Hips);
        Turn(Skeleton.Spine, pose => -pose.Lean);
        Turn(Skeleton.Head, pose => pose.Lean - pose.Nod);

        // The shadow lies under the middle of the body and grows long when he lies down.
        Drive(Skeleton.Shadow, Channel.X, pose => pose.Hips.X + pose.Lean / 15);
        Drive(Skeleton.Shadow, Channel.ScaleX, pose => 1 + Math.Max(0, -pose.Lean - 30) / 60);
        foreach (var face in Enum.GetValues<Expression>())
        {
            Drive(face.ToString(), Channel.Active, pose => pose.Face == face ? 1 : 0);
        }
    }

    private void AddArm(Limb arm, Func<Pose, Vector2> hand, Func<Pose, float> grip) => AddLimb(arm, pose =>
    {
        var shoulder = Vector2.Transform(arm.Socket, Matrix3x2.CreateRotation(float.DegreesToRadians(-pose.Lean)));
        var (upper, lower) = arm.Reach(hand(pose) - pose.Hips - shoulder);
        return (upper + pose.Lean, lower - upper, grip(pose) - lower);
    });

    private void AddLeg(Limb leg, Func<Pose, Vector2> foot) => AddLimb(leg, pose =>
    {
        var ankle = foot(pose) + new Vector2(0, Skeleton.AnkleHeight);
        var (upper, lower) = leg.Reach(ankle - pose.Hips - leg.Socket);

        // A sole lies flat on the ground and lines up with the shin as it leaves it.
        var planted = 1 - Math.Clamp(foot(pose).Y / 2, 0, 0.9f);
        return (upper, lower - upper, -float.Ieee754Remainder(lower, 360) * planted);
    });

    private void AddLimb(Limb limb, Func<Pose, (float Upper, float Lower, float End)> turns)
    {
        Turn(limb.Upper, pose => turns(pose).Upper);
        Turn(limb.Lower, pose => turns(pose).Lower);
        Turn(limb.End, pose => turns(pose).End);
    }
}

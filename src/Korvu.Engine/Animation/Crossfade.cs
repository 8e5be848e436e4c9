namespace Korvu.Engine.Animation;

/// <summary>
/// Eases a figure's joints from one clip into the next, for the eye alone: the blended pose is put on at the very end
/// of a step's updates and taken off before the next ones, so all other updates find the clip's own pose.
/// </summary>
public sealed class Crossfade(ClipPlayer player, SceneObject[] joints, float seconds) : Component
{
    private readonly int steps = Clock.Steps(seconds);
    private readonly JointPose[] from = new JointPose[joints.Length];
    private readonly JointPose[] shown = new JointPose[joints.Length];
    private readonly JointPose[] own = new JointPose[joints.Length];
    private int stepsLeft;
    private bool worn;

    protected override void Start()
    {
        player.Starting += Begin;
        EveryStep(TakeOff, Rank.First);
        EveryStep(PutOn, Rank.Last);
    }

    private void Begin()
    {
        for (var i = 0; i < joints.Length; i++)
        {
            from[i] = stepsLeft > 0 ? shown[i] : JointPose.Of(joints[i]);
            shown[i] = from[i];
        }

        stepsLeft = steps - 1;
    }

    private void TakeOff()
    {
        for (var i = 0; worn && i < joints.Length; i++)
        {
            own[i].ApplyTo(joints[i]);
        }

        worn = false;
    }

    private void PutOn()
    {
        if (stepsLeft == 0)
        {
            return;
        }

        var progress = Easing.Smooth(1 - (float)stepsLeft / steps);
        stepsLeft--;
        for (var i = 0; i < joints.Length; i++)
        {
            own[i] = JointPose.Of(joints[i]);
            shown[i] = from[i].Toward(own[i], progress);
            shown[i].ApplyTo(joints[i]);
        }

        worn = true;
    }

    private readonly record struct JointPose(Vector2 Position, float Rotation)
    {
        public static JointPose Of(SceneObject joint) => new(joint.LocalPosition, joint.LocalRotation);

        public JointPose Toward(JointPose other, float share) => new(
            Vector2.Lerp(Position, other.Position, share),
            Rotation + float.Ieee754Remainder(other.Rotation - Rotation, 360) * share);

        public void ApplyTo(SceneObject joint) => (joint.LocalPosition, joint.LocalRotation) = (Position, Rotation);
    }
}

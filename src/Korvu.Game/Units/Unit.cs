using Korvu.Game.Core.Combat;

namespace Korvu.Game.Units;

/// <summary>A soldier on the field: the handle by which the registry lists it and the orders drive it.</summary>
/// <param name="health">Castle archers have none.</param>
public sealed class Unit(UnitKind kind, ClipPlayer clips, UnitHealth? health) : Component
{
    private string? lastClip;

    public UnitKind Kind => kind;

    public UnitHealth? Health => health;

    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>True from the lethal hit on; the body stays five seconds more.</summary>
    public bool IsDying => health is { PlayDeathOnce: true };

    public bool IsDigging => IsPlaying(kind.Clips.Digging.Left) || IsPlaying(kind.Clips.Digging.Right);

    public bool IsPlaying(string clip) => clips.IsPlaying(clip);

    /// <summary>
    /// Walks one step, at a speed in world units a second, and lands exactly on a target in reach. A castle's wall
    /// that stands between is walked round, through its gateway.
    /// </summary>
    public void StepToward(Vector2 target, float speed)
    {
        var position = Position;
        if (position != target)
        {
            Position = position.MovedToward(CastleWall.WayPast(position, target), speed * Clock.FrameTime);
        }
    }

    /// <summary>Plays a clip, unless the unit is dying: nothing may replace its death.</summary>
    public void Play(string clip)
    {
        if (!IsDying)
        {
            lastClip = clip;
            clips.Play(clip);
        }
    }

    protected override void Start() => health?.Dying += PlayDeath;

    /// <summary>A unit falls the way it faced, and an idle one faces the opposing castle.</summary>
    private void PlayDeath()
    {
        var idle = lastClip is null || lastClip == kind.Clips.Idle;
        var facing = idle ? kind.Side.Forward : lastClip!.Contains(nameof(FacingClips.Left)) ? -1 : 1;
        clips.Play(kind.Clips.Death.Toward(facing));
    }
}

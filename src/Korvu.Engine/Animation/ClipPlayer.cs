namespace Korvu.Engine.Animation;

/// <summary>Plays one of its clips at a time on its object and those below it.</summary>
public sealed class ClipPlayer(params IReadOnlyList<Clip> clips) : Component
{
    private readonly SceneObject[]?[] targetsByClip = new SceneObject[clips.Count][];
    private SceneObject[] targets = [];
    private int frame;

    /// <summary>The playing clip passed one of its events.</summary>
    public event Action<string>? EventRaised;

    /// <summary>A clip is about to start. The objects are still as the last one left them.</summary>
    public event Action? Starting;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The clip that is playing; none once a clip that does not loop has ended.</summary>
    public Clip? Playing { get; private set; }

    public bool IsPlaying(string name) => Playing?.Name == name;

    /// <summary>Starts a clip in place of any other. A clip that is playing already just plays on.</summary>
    public void Play(string name)
    {
        if (!IsPlaying(name))
        {
            Restart(name);
        }
    }

    /// <summary>Starts a clip from its beginning, even if it is playing.</summary>
    public void Restart(string name)
    {
        var index = IndexOf(name);
        Starting?.Invoke();
        Playing = clips[index];
        targets = targetsByClip[index] ??= FindTargets(Playing);
        frame = 0;
    }

    /// <summary>Starts a clip and takes its first pose now, so that a new object is never seen unposed.</summary>
    public void PlayAtOnce(string name)
    {
        Restart(name);
        Sample();
    }

    protected override void Start() => EveryStep(Sample, Rank.ClipSampling);

    private static void Apply(SceneObject target, Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X:
                target.LocalPosition = target.LocalPosition with { X = value };
                break;
            case Channel.Y:
                target.LocalPosition = target.LocalPosition with { Y = value };
                break;
            case Channel.Rotation:
                target.LocalRotation = value;
                break;
            case Channel.ScaleX:
                target.LocalScale = target.LocalScale with { X = value };
                break;
            case Channel.ScaleY:
                target.LocalScale = target.LocalScale with { Y = value };
                break;
            case Channel.Scale:
                target.LocalScale = new Vector2(value);
                break;
            case Channel.Opacity:
                target.Opacity = value;
                break;
            case Channel.Active:
                target.Active = value != 0;
                break;
        }
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name)
            {
                return i;
            }
        }

        throw new ArgumentException($"'{Owner.Name}' has no clip '{name}'.");
    }

    private SceneObject[] FindTargets(Clip clip) =>
        Array.ConvertAll(clip.Tracks, track => track.Target == ClipBuilder.Self ? Owner : Owner.Find(track.Target));

    private void Sample()
    {
        if (Playing is not { } clip)
        {
            return;
        }

        var now = frame++;
        var values = clip.Frames[now];
        for (var i = 0; i < values.Length; i++)
        {
            Apply(targets[i], clip.Tracks[i].Channel, values[i]);
        }

        if (clip.Loops)
        {
            frame %= clip.Steps;
        }
        else if (now == clip.Steps)
        {
            Playing = null;
        }

        foreach (var (eventFrame, name) in clip.Events)
        {
            if (eventFrame == now)
            {
                EventRaised?.Invoke(name);
            }
        }
    }
}

namespace Korvu.Engine.Scenes;

/// <summary>A behaviour or property of a scene object. It takes its collaborators through its constructor.</summary>
public abstract class Component
{
    /// <summary>An object's components form a chain, which spares every object a list.</summary>
    internal Component? Next;

    private SceneObject? owner;
    private bool started;

    /// <summary>The object this was added to.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException("The component is on no object yet.");

    public Scene Scene => Owner.Scene;

    /// <summary>False from the end of the step in which this, or its object, was removed.</summary>
    public bool Exists { get; private set; }

    /// <summary>Takes this off its object at the end of the step, and ends its timers and updates.</summary>
    public void Remove() => Scene.RemoveLater(this);

    internal void AttachTo(SceneObject target)
    {
        owner = target;
        Exists = true;
        OnAdded();
    }

    internal void Detach()
    {
        Exists = false;
        OnRemoved();
    }

    internal void StartIfDue()
    {
        if (!started && Exists && Owner.ActiveInScene)
        {
            started = true;
            Start();
        }
    }

    /// <summary>Runs once, early in the first step in which the object is active.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Calls an action at every step while the object is active.</summary>
    protected void EveryStep(Action update, Rank rank = default) => Scene.Updates.Add(this, update, rank);

    /// <summary>Calls an action after <paramref name="first"/> seconds and then once every period.</summary>
    protected void Repeat(float first, float period, Action tick, Rank rank = default) =>
        Scene.Timers.Add(this, Scene.StepCount + Clock.Steps(first), Clock.Steps(period), tick, rank);

    /// <summary>Calls an action once, after a wait of at least one step.</summary>
    protected void After(float seconds, Action then, Rank rank = default) =>
        Scene.Timers.Add(this, Scene.StepCount + Math.Max(1, Clock.Steps(seconds)), 0, then, rank);

    private protected virtual void OnAdded()
    {
    }

    private protected virtual void OnRemoved()
    {
    }
}

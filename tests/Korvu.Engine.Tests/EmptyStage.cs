namespace Korvu.Engine.Tests;

/// <summary>A stage with one empty scene loaded, for a test to fill.</summary>
internal sealed class EmptyStage : HeadlessHost
{
    public EmptyStage(IAudioOutput? audio = null)
        : base(new Stage(audio ?? new SilentOutput(), seed: 1))
    {
        Stage.Register("Empty", _ => { });
        Stage.Load("Empty");
        Step();
    }

    public SceneObject World => Scene.World;

    public SceneObject Screen => Scene.Screen;

    public DrawItem[] Draw()
    {
        var list = new DrawList();
        Stage.Draw(list);
        return list.Items.ToArray();
    }
}

/// <summary>A component whose start routine is given by the test.</summary>
internal sealed class Script(Action<Script> start) : Component
{
    public void Each(Action update, int rank = 0) => EveryStep(update, new Rank(rank));

    public void Every(float first, float period, Action tick, int rank = 0) => Repeat(first, period, tick, new Rank(rank));

    public void Once(float seconds, Action then) => After(seconds, then);

    protected override void Start() => start(this);
}

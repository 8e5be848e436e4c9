namespace Korvu.Engine.Tests;

/// <summary>A component whose start routine is given by the test.</summary>
internal sealed class Script(Action<Script> start) : Component
{
    public void Each(Action update, int rank = 0) => EveryStep(update, new Rank(rank));

    public void Every(float first, float period, Action tick, int rank = 0) =>
        Repeat(first, period, tick, new Rank(rank));

    public void Once(float seconds, Action then) => After(seconds, then);

    protected override void Start() => start(this);
}

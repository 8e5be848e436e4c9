namespace Korvu.Engine.Tests;

/// <summary>A stage with one empty scene loaded, for a test to fill.</summary>
internal sealed class EmptyStage : HeadlessHost
{
    public EmptyStage(IAudioOutput? audio = null)
        : base(new Stage(audio ?? new SilentOutput(), seed: 1))
    {
        Stage.Register("Empty", _ => { });
        Open("Empty");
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

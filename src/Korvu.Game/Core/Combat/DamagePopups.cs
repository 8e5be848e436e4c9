namespace Korvu.Game.Core.Combat;

/// <summary>The numbers that rise from each hit, hang for a second and fade.</summary>
/// <remarks>A melee makes dozens a second, so faded ones are kept and used again.</remarks>
public sealed class DamagePopups(Template<Label> template) : Component
{
    private const float SecondsOpaque = 1;
    private const float FadePerSecond = 3;

    private readonly Queue<(Label Label, float ShownAt)> rising = new();
    private readonly Stack<Label> spare = new();

    public void Show(float damage, Vector2 position)
    {
        var label = spare.TryPop(out var old) ? old : template.Copy(Owner, position);
        label.Show((int)damage);
        label.Owner.Position = position;
        label.Owner.Opacity = 1;
        rising.Enqueue((label, Scene.Time));
    }

    protected override void Start() => EveryStep(Rise);

    private void Rise()
    {
        foreach (var (label, shownAt) in rising)
        {
            label.Owner.LocalPosition += Vector2.UnitY * Clock.FrameTime;
            label.Owner.Opacity = 1 - Math.Max(0, Scene.Time - shownAt - SecondsOpaque) * FadePerSecond;
        }

        while (rising.TryPeek(out var oldest) && oldest.Label.Owner.Opacity <= 0)
        {
            spare.Push(rising.Dequeue().Label);
        }
    }
}

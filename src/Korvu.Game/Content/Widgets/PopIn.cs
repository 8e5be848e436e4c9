namespace Korvu.Game.Content.Widgets;

/// <summary>Grows its object to full size each time it comes into view.</summary>
internal sealed class PopIn : Component
{
    private const float StartScale = 0.92f;
    private const float Steps = 8;

    private long lastSeen = long.MinValue;
    private int age;

    protected override void Start() => EveryStep(Grow);

    private void Grow()
    {
        // Updates stop while an object is switched off, so a missed step means that it was hidden.
        age = lastSeen + 1 == Scene.StepCount ? age + 1 : 0;
        lastSeen = Scene.StepCount;
        if (age <= Steps)
        {
            Owner.Scaled(float.Lerp(StartScale, 1, Easing.Out(age / Steps)));
        }
    }
}

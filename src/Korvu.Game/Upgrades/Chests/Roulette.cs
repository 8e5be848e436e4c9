namespace Korvu.Game.Upgrades.Chests;

/// <summary>A strip of prizes that slides to the left, ever slower, until one rests under the pointer.</summary>
/// <remarks>It must sit on an object that stays on, so that a spin runs out behind a closed panel too.</remarks>
public sealed class Roulette(SceneObject strip, IReadOnlyList<ScrollElement> elements, SceneObject arrow) : Component
{
    /// <summary>How far the strip can slide, in pixels, with a little to spare for the stepping.</summary>
    public const float LongestRun = (FastestSpeed * FastestSpeed / 2 + 1) * PixelsPerUnit;

    public static readonly Vector2 StripStart = new(0, -210);

    private const float SlowestSpeed = 7;
    private const float FastestSpeed = 11;
    private const float PixelsPerUnit = 60;

    /// <summary>In world units a second. It falls by one every second.</summary>
    private float speed;

    /// <summary>The strip has stopped on a prize or, if the pointer is exactly between two, on both.</summary>
    public event Action<IReadOnlyList<Prize>>? Stopped;

    public bool IsScrolling { get; private set; }

    public void DrawStrip()
    {
        foreach (var element in elements)
        {
            element.Draw();
        }
    }

    public void Spin()
    {
        strip.LocalPosition = StripStart;
        DrawStrip();
        speed = Scene.Random.Between(SlowestSpeed, FastestSpeed);
        IsScrolling = true;
    }

    protected override void Start() => EveryStep(Scroll);

    private void Scroll()
    {
        if (!IsScrolling)
        {
            return;
        }

        strip.LocalPosition -= new Vector2(speed * Clock.FrameTime * PixelsPerUnit, 0);
        if (speed > 0)
        {
            speed -= Clock.FrameTime;
        }
        else
        {
            Stop();
        }
    }

    private void Stop()
    {
        var closest = elements.Min(DistanceToArrow);
        IsScrolling = false;
        Stopped?.Invoke([.. elements.Where(each => DistanceToArrow(each) == closest).Select(each => each.Prize!)]);
    }

    private float DistanceToArrow(ScrollElement element) => MathF.Abs(element.Owner.Position.X - arrow.Position.X);
}

using Korvu.Game.Units;

namespace Korvu.Game.Core.Combat;

/// <summary>The numbers that rise from each hit, hang for a second and fade.</summary>
/// <remarks>A melee makes dozens a second, so faded ones are kept and used again.</remarks>
public sealed class DamagePopups(Template<DamagePopup> template) : Component
{
    private const float SecondsOpaque = 1;
    private const float FadePerSecond = 3;

    /// <summary>From the height of a blow to just over the fighters' heads.</summary>
    private const float Lift = 0.7f;

    /// <summary>The room that one number needs.</summary>
    private static readonly Vector2 Cell = new(0.48f, 0.28f);

    /// <summary>Where a number may stand instead of straight over its hit, the nearest place first.</summary>
    private static readonly Vector2[] Asides =
    [
        .. Enumerable.Range(0, 15)
            .SelectMany(row => Enumerable.Range(-2, 5).Select(column => new Vector2(column, row / 3f) * Cell * 1.01f))
            .OrderBy(aside => aside.Length()),
    ];

    private readonly Queue<(DamagePopup Popup, float ShownAt)> rising = new();
    private readonly Stack<DamagePopup> spare = new();
    private readonly List<Vector2> taken = [];

    /// <param name="position">Where the popup starts, which for some blows is at the attacker's feet.</param>
    /// <param name="blow">Where the weapon struck.</param>
    public void Show(float damage, Side hurt, Vector2 position, Vector2 blow)
    {
        var popup = spare.TryPop(out var old) ? old : template.Copy(Owner, position);
        popup.Owner.Position = position;
        popup.Owner.Opacity = 1;
        popup.Show((int)damage, hurt, FreePlaceNear(position with { Y = blow.Y + Lift }), blow);
        rising.Enqueue((popup, Scene.Time));
    }

    protected override void Start() => EveryStep(Rise);

    /// <summary>All numbers rise alike, so one that starts clear of the others stays clear of them.</summary>
    private Vector2 FreePlaceNear(Vector2 place)
    {
        taken.Clear();
        foreach (var (popup, _) in rising)
        {
            taken.Add(popup.NumberPosition);
        }

        var (best, fewest) = (place, int.MaxValue);
        for (var i = 0; i < Asides.Length && fewest > 0; i++)
        {
            var covered = NumbersAt(place + Asides[i]);
            if (covered < fewest)
            {
                (best, fewest) = (place + Asides[i], covered);
            }
        }

        return best;
    }

    private int NumbersAt(Vector2 place)
    {
        var count = 0;
        foreach (var number in taken)
        {
            count += Vector2.LessThanAll(Vector2.Abs(number - place), Cell) ? 1 : 0;
        }

        return count;
    }

    private void Rise()
    {
        foreach (var (popup, shownAt) in rising)
        {
            popup.Owner.LocalPosition += Vector2.UnitY * Clock.FrameTime;
            popup.Owner.Opacity = 1 - Math.Max(0, Scene.Time - shownAt - SecondsOpaque) * FadePerSecond;
        }

        while (rising.TryPeek(out var oldest) && oldest.Popup.Owner.Opacity <= 0)
        {
            spare.Push(rising.Dequeue().Popup);
        }
    }
}

using Korvu.Game.Units;

namespace Korvu.Game.Core.Combat;

/// <summary>What one hit shows: a number in the colour of the side it hurt, and a spark where it landed.</summary>
/// <param name="entrance">Has one clip, which brings the number in and lets the spark flash.</param>
public sealed class DamagePopup(Label number, SceneObject spark, ClipPlayer entrance, Func<Side, TextStyle> styleOf)
    : Component
{
    public Vector2 NumberPosition => number.Owner.Position;

    public void Show(int damage, Side hurt, Vector2 numberPosition, Vector2 blow)
    {
        number.Show(damage);
        number.Style = styleOf(hurt);
        number.Owner.Position = numberPosition;
        spark.Position = blow;
        entrance.PlayAtOnce(entrance.Clips[0].Name);
    }
}

namespace Korvu.Game.Units.Diggers;

/// <summary>
/// An ore deposit. The diggers of both sides wear it down, through two smaller pictures, until it is gone.
/// </summary>
public sealed class ChangeSpriteOre(Sprite sprite, string ore66, string ore33) : Component
{
    private const float Range = 1;
    private const float WearPerDigger = 0.05f;
    private const float FullStock = 300;
    private const float Stock66 = 198;
    private const float Stock33 = 99;

    private static readonly Layers Bodies = Side.Friend.BodyLayer | Side.Enemy.BodyLayer;

    public float Stock { get; set; } = FullStock;

    protected override void Start() => Repeat(0, 0.1f, Check);

    private void Check()
    {
        foreach (var collider in Scene.Physics.Overlap(Owner.Position, Range, Bodies))
        {
            if (collider.Owner.Get<Unit>() is { IsDigging: true })
            {
                Stock -= WearPerDigger;
            }
        }

        sprite.Art = Stock < Stock33 ? ore33 : Stock < Stock66 ? ore66 : sprite.Art;
        if (Stock <= 0)
        {
            Owner.Remove();
        }
    }
}

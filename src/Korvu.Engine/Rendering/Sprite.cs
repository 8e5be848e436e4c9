namespace Korvu.Engine.Rendering;

/// <summary>Shows a picture with its pivot on the object.</summary>
/// <param name="art">The picture's path below the art folder, without the extension.</param>
public sealed class Sprite(string art) : Drawable
{
    /// <summary>The one picture that is no file: a white square of side 1 around the pivot.</summary>
    public const string Solid = "solid";

    public string Art { get; set; } = art;

    /// <summary>Multiplies the picture's colours.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>The size to stretch the picture to, in local units, or zero for the size it was drawn at.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The share of the picture that shows, held between 0 and 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillMode FillMode { get; init; }

    internal override void Draw(DrawList list)
    {
        if (Fill > 0)
        {
            list.Add(new DrawItem(Art, Owner.WorldMatrix, Tint) { Size = Size, Fill = Fill, FillMode = FillMode });
        }
    }
}

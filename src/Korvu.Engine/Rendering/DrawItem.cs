namespace Korvu.Engine.Rendering;

/// <summary>One picture or one block of text for the host to draw.</summary>
/// <param name="Content">The picture's name or, for an item with a <see cref="Style"/>, the text.</param>
/// <param name="Matrix">From the item's local units to the canvas.</param>
/// <param name="Tint">Multiplies the item's colours.</param>
public readonly record struct DrawItem(string Content, Matrix3x2 Matrix, Rgba Tint)
{
    public TextStyle? Style { get; init; }

    /// <summary>A picture's <see cref="Sprite.Size"/>; for text, X is its <see cref="Label.WrapWidth"/>.</summary>
    public Vector2 Size { get; init; }

    public float Fill { get; init; } = 1;

    public FillMode FillMode { get; init; }
}

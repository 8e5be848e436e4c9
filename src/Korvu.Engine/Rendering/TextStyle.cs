namespace Korvu.Engine.Rendering;

/// <summary>How text is set.</summary>
/// <param name="Size">The font's em size, in the local units of the object that shows the text.</param>
public sealed record TextStyle(float Size, Rgba Color)
{
    /// <summary>Extra bold, where the usual weight is bold.</summary>
    public bool Heavy { get; init; }

    /// <summary>The colour of a line around the letters, if they have one.</summary>
    public Rgba? Outline { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;
}

namespace Korvu.Engine.Rendering;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);

    /// <summary>The opaque colour written 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };
}

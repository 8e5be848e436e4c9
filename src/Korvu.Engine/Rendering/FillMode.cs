namespace Korvu.Engine.Rendering;

/// <summary>Which part of a sprite shows while its fill is below 1.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,

    /// <summary>A sector around the middle, clockwise from the top.</summary>
    Radial,
}

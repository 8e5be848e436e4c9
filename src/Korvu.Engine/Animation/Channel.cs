namespace Korvu.Engine.Animation;

/// <summary>A property of a scene object that a clip can drive. Positions, rotation and scales are local.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>Both scales at once.</summary>
    Scale,
    Opacity,

    /// <summary>The object's switch: on for any value but 0.</summary>
    Active,
}

namespace Korvu.Game.Units;

/// <summary>The two clips of one action.</summary>
public sealed class FacingClips(string action, string kind)
{
    public string Left { get; } = $"{action}Left{kind}";

    public string Right { get; } = $"{action}Right{kind}";

    /// <summary>The clip that faces along x: left for a negative direction, right otherwise.</summary>
    public string Toward(float direction) => direction < 0 ? Left : Right;
}

namespace Korvu.Game.Content.Figures.Motions;

/// <summary>
/// What a pose switches on. Every clip sets every switch of its soldier, so an interrupted clip cannot leave a
/// trigger firing or paying.
/// </summary>
internal enum Cue
{
    None,

    /// <summary>An arrow lies on the string.</summary>
    Nocked,

    /// <summary>The weapon moves fast enough to leave a streak.</summary>
    Swing,

    /// <summary>The arrow or shell leaves, or the pickaxe strikes ore.</summary>
    Trigger,

    /// <summary>The soldier is down and his weapon is harmless.</summary>
    Fallen,
}

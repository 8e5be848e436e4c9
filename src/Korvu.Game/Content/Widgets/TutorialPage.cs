namespace Korvu.Game.Content.Widgets;

/// <summary>What one step of a tutorial says and points at.</summary>
/// <param name="View">What the scene is to show behind it.</param>
/// <param name="Shows">The control that gets a highlight and an arrow, if any does.</param>
internal sealed record TutorialPage<TView>(
    string Name, TView View, string Text, (Vector2 At, Vector2 Size)? Shows = null);

namespace Korvu.Game.Frame.Controls;

/// <summary>One page of a tutorial.</summary>
/// <param name="Panel">The explanation, with its highlight and arrow if it has them.</param>
/// <param name="Button">Turns the page.</param>
/// <param name="View">What the scene is to show behind it.</param>
public sealed record TutorialStep<TView>(SceneObject Panel, Button Button, TView View);

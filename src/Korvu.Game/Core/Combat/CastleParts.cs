namespace Korvu.Game.Core.Combat;

/// <summary>The pieces of a castle that the battle moves.</summary>
/// <param name="Gate">Answers "open" and "close".</param>
/// <param name="Standing">What gives way to the debris when the castle falls.</param>
/// <param name="Ruin">What is shown in its place.</param>
/// <param name="Debris">Twelve pieces, each answering "boom".</param>
public sealed record CastleParts(Animator Gate, SceneObject Standing, SceneObject Ruin, IReadOnlyList<Animator> Debris);

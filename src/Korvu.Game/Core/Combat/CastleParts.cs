namespace Korvu.Game.Core.Combat;

/// <summary>The pieces of a castle that the battle moves.</summary>
/// <param name="Gate">Answers <see cref="Open"/> and <see cref="Close"/>.</param>
/// <param name="Standing">What gives way to the debris when the castle falls.</param>
/// <param name="Ruin">What is shown in its place.</param>
/// <param name="Debris">Twelve pieces, each answering <see cref="Boom"/>.</param>
public sealed record CastleParts(Animator Gate, SceneObject Standing, SceneObject Ruin, IReadOnlyList<Animator> Debris)
{
    public const string Open = "open";
    public const string Close = "close";
    public const string Boom = "boom";
}

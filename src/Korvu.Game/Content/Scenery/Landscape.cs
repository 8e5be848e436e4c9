namespace Korvu.Game.Content.Scenery;

/// <summary>The pictures of one landscape. All have the same layers, but each has its own props.</summary>
/// <param name="Tree">This and the props after it take the same places along the field in every landscape.</param>
internal sealed record Landscape(string Name, string Tree, string Slim, string Low, string Wide, string Oddity)
{
    /// <summary>In the order of the campaign.</summary>
    public static IReadOnlyList<Landscape> All { get; } =
    [
        new("field", Tree: "oak", Slim: "poplar", Low: "bush", Wide: "fence", Oddity: "haystack"),
        new("desert", Tree: "palm", Slim: "cactus", Low: "bush", Wide: "bones", Oddity: "column"),
        new("snow", Tree: "fir", Slim: "bare-tree", Low: "ice", Wide: "fence", Oddity: "snowman"),
    ];

    /// <summary>What stands behind the back lane, from back to front.</summary>
    public IEnumerable<(string Art, Vector2 Place, float Scale)> Props =>
    [
        (Slim, new(28.3f, 1), 0.8f),
        (Tree, new(34.6f, 1), 0.85f),
        (Low, new(35.8f, 0.8f), 0.8f),
        (Wide, new(40.2f, 0.85f), 0.8f),
        ("rock", new(44.4f, 0.9f), 0.7f),
        (Slim, new(46.8f, 1.05f), 0.7f),
        (Tree, new(48.1f, 0.9f), 1),
        (Oddity, new(53.2f, 0.85f), 0.85f),
        (Low, new(56.4f, 0.9f), 0.7f),
        (Tree, new(60.2f, 1.05f), 0.75f),
        (Slim, new(59.1f, 0.85f), 0.9f),
        ("rock", new(63.6f, 0.8f), 0.9f),
        (Wide, new(67.4f, 0.9f), 0.75f),
        (Tree, new(71.6f, 0.95f), 0.95f),
        (Low, new(70.3f, 0.8f), 0.85f),
        (Slim, new(78, 1), 0.75f),
    ];

    public string Art(string picture) => $"landscapes/{Name}/{picture}";
}

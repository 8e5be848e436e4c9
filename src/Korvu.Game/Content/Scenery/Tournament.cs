namespace Korvu.Game.Content.Scenery;

/// <summary>The tents, banners and pennants that line the field in the online modes.</summary>
internal static class Tournament
{
    private const float Lane = 0.55f;

    private static readonly (string Art, float X)[] Pieces =
    [
        ("tent-blue", 31.2f),
        ("banner-blue", 37.4f),
        ("pennants", 42),
        ("banner-blue", 49.4f),
        ("pennants", 53.15f),
        ("banner-red", 56.9f),
        ("pennants", 64.3f),
        ("banner-red", 68.9f),
        ("tent-red", 75.1f),
    ];

    /// <summary>Builds the decoration, switched off.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var decor = parent.AddChild("onlineDecor");
        decor.Active = false;
        foreach (var (art, x) in Pieces)
        {
            decor.AddArt($"landscapes/tournament/{art}", SceneryOrders.Landscape, new(x, Lane));
        }

        return decor;
    }
}

using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Background;
using Korvu.Game.Frame;

namespace Korvu.Game.Content.Scenery;

/// <summary>The sky, the distance and the ground of the battlefield.</summary>
internal static class Landscapes
{
    /// <summary>Where the ground ends. The sky and all strips have their pivots on this line.</summary>
    private const float Horizon = 1.2f;

    /// <summary>The strips repeat once a screen, so that no detail is ever seen twice at the same time.</summary>
    private const float StripWidth = Canvas.Width * SceneryParts.Pixel;

    private const float FieldLength = 106;

    private static readonly (string Art, Vector2 Place, float Scale)[] Clouds =
    [
        ("big", new(-7, 4.5f), 0.9f),
        ("small", new(-1.5f, 3.8f), 0.8f),
        ("big", new(4.6f, 4.7f), 0.7f),
        ("small", new(10.8f, 4.1f), 1.1f),
        ("big", new(17, 4.4f), 1),
    ];

    public static void Build(Scene scene, Session session)
    {
        var root = scene.World.AddChild("Landscapes");
        var backgrounds = Landscape.All.Select(landscape => root.AddChild(landscape.Name)).ToArray();
        root.Add(new RegulateBackground(session, backgrounds));

        var camera = root.Add(new ParallaxCamera(scene.Camera));
        foreach (var (background, landscape) in backgrounds.Zip(Landscape.All))
        {
            background.Active = background == backgrounds[0];
            background.Add(new ParallaxBackground(camera));
            AddDistance(background, landscape);
            AddField(background, landscape);
        }

        root.Add(new OnlineAdditionsGamePlay(session, Tournament.Build(root)));
    }

    private static void AddDistance(SceneObject background, Landscape landscape)
    {
        Layer(background, 1).AddArt(landscape.Art("sky"), SceneryOrders.Landscape, new(0, Horizon));
        var clouds = Layer(background, 0.9f).AddChild("Clouds").Sway(Channel.X, -2, 2, seconds: 90);
        foreach (var (art, place, scale) in Clouds)
        {
            clouds.AddArt($"landscapes/cloud-{art}", SceneryOrders.Landscape, place).Scaled(scale);
        }

        Strip(background, landscape.Art("far"), 0.85f);
        Strip(background, landscape.Art("hills"), 0.7f);
        Layer(background, 0.6f).AddArt(landscape.Art("landmark"), SceneryOrders.Landscape, new(18.5f, Horizon));
        Strip(background, landscape.Art("near"), 0.35f);
    }

    private static void AddField(SceneObject background, Landscape landscape)
    {
        var ground = Strip(background, landscape.Art("ground"), 0);
        foreach (var (art, place, scale) in landscape.Props)
        {
            ground.AddArt(landscape.Art(art), SceneryOrders.Landscape, place).Scaled(scale);
        }
    }

    /// <summary>A layer of one picture, repeated as far as the camera can see along it.</summary>
    private static SceneObject Strip(SceneObject background, string art, float factor)
    {
        var layer = Layer(background, factor);
        for (var x = 0f; x < FieldLength * (1 - factor) + StripWidth; x += StripWidth)
        {
            layer.AddArt(art, SceneryOrders.Landscape, new(x, Horizon));
        }

        return layer;
    }

    /// <summary>An empty layer, lying as if it had followed the camera here from x = 0.</summary>
    private static SceneObject Layer(SceneObject background, float factor) =>
        background.AddChild("Layer", new(background.Scene.Camera.X * factor, 0)).Add(new ParallaxLayer(factor)).Owner;
}

using Korvu.Game.Content.Scenery;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Map;

namespace Korvu.Game.Content.Scenes.Levels;

/// <summary>The painted map of the campaign: a page for each landscape, the level icons and the clouds.</summary>
internal static class CampaignMap
{
    private const int PageOrder = -2;
    private const int MarkerOrder = -1;
    private const float IconSize = 1.2f;
    private const int CloudsEachWay = 5;

    /// <summary>How far from the middle a cloud is out of sight.</summary>
    private const float CloudTurn = 13;

    /// <summary>Each level's place on its page, in canvas pixels. The painted road runs through these points.</summary>
    private static readonly Vector2[] Places =
    [
        new(-330, -205), new(-130, -235), new(80, -200), new(290, -215), new(400, -70),
        new(200, -10), new(-20, -45), new(-230, 10), new(-130, 150), new(110, 160),

        new(340, -190), new(130, -170), new(-80, -210), new(-290, -180), new(-400, -45),
        new(-200, 5), new(20, -20), new(240, 20), new(130, 155), new(-110, 145),

        new(-320, -195), new(-110, -180), new(100, -215), new(310, -175), new(206, -44),
        new(10, -30), new(-210, -15), new(-314, 130), new(-70, 150), new(160, 135),
    ];

    private static readonly TextStyle Number = TextStyles.Heading with { Size = 26 * SceneryParts.Pixel };

    /// <summary>The y at which the camera shows the page of a level.</summary>
    public static float PageOf(int level) => Session.RegionOf(level) * CameraMove.PageHeight;

    /// <summary>Builds the map and returns the level icons, level 1 first.</summary>
    public static SceneObject[] Build(SceneObject world, WhichLevelsAreOpen progress)
    {
        foreach (var (page, landscape) in Landscape.All.Index())
        {
            world.AddArt($"map/{landscape.Name}", PageOrder, new(0, page * CameraMove.PageHeight));
        }

        AddClouds(world.AddChild("Clouds"));
        var icons = Enumerable.Range(1, Session.LastLevel)
            .Select(level => AddIcon(world, level, progress.LevelIsOpen(level)))
            .ToArray();
        world.AddArt("map/marker", MarkerOrder).Add(new ShowingNewestLevel(icons[progress.Newest - 1]));
        return icons;
    }

    private static SceneObject AddIcon(SceneObject world, int level, bool open)
    {
        var place = Places[level - 1] * SceneryParts.Pixel + new Vector2(0, PageOf(level));
        var icon = world.AddChild($"level{level}{(open ? "opened" : "closed")}", place);
        icon.AddPicture(open ? "map/level-open" : "map/level-closed");
        icon.AddText($"{level}", default, open ? Number : Number with { Color = Rgba.Hex(0xc7ced6) });
        if (open)
        {
            icon.Add(Collider.Box(new Vector2(IconSize)));
        }

        return icon;
    }

    /// <summary>The clouds pass below the icons, so that they never hide a level.</summary>
    private static void AddClouds(SceneObject sky)
    {
        var clouds = new List<ClipPlayer>();
        for (var i = 0; i < 2 * CloudsEachWay; i++)
        {
            var leftward = i % 2 == 0;
            var name = $"{(leftward ? "left" : "right")}{i / 2 + 1}";
            var cloud = sky.AddChild(name, new(0, -4.6f + 3.3f * i));
            cloud.Add(new Sprite(i % 3 == 0 ? "map/cloud-big" : "map/cloud-small") { Order = MarkerOrder });
            var drift = Drift(name, leftward, seconds: 60 + 9 * (i % 4), ahead: 0.12f + 0.37f * i);
            clouds.Add(cloud.Add(new ClipPlayer(drift)));
        }

        sky.Add(new AnimClouds(clouds));
    }

    /// <param name="ahead">How many crossings the cloud has behind it at first.</param>
    private static Clip Drift(string name, bool leftward, float seconds, float ahead)
    {
        var end = leftward ? -CloudTurn : CloudTurn;
        return new ClipBuilder(name, seconds, loops: true)
            .Track(ClipBuilder.Self, Channel.X, time => float.Lerp(-end, end, (time / seconds + ahead) % 1))
            .Build();
    }
}

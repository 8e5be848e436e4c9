/*
 * Puts drawables on a stage, has the shared studio photograph it, and checks pixels of the
 * snapshot. xUnit builds the class anew for each test, so each has its own stage, while the studio
 * with its renderer and error text serves the whole collection. A drawable stays in later
 * photographs until its object is made inactive.
 */
using System.Numerics;
using Korvu.Engine.Audio;
using Korvu.Engine.Rendering;
using Korvu.Engine.Scenes;

namespace Korvu.Desktop.Tests.Drawing;

/// <summary>Draws on black, and reads the pixels. The canvas's middle is pixel (640, 360).</summary>
[Collection(nameof(Studio))]
public sealed class RendererTests(Studio studio)
{
    private const int Black = 0;
    private const int White = 0xFFFFFF;

    private readonly Stage stage = new(new SilentOutput(), seed: 1);

    [LinuxFact]
    public void EachFillModeShowsItsOwnPart()
    {
        (FillMode Mode, float Fill, string Quarters)[] cases =
        [
            (FillMode.FromLeft, 0.5f, "..##"),
            (FillMode.FromRight, 0.5f, "##.."),
            (FillMode.Radial, 0.25f, "#..."),
            (FillMode.Radial, 0.75f, "###."),
        ];
        foreach (var (mode, fill, quarters) in cases)
        {
            var sprite = Add(new Sprite("ui/button-green") { Size = new(200, 200), Fill = fill, FillMode = mode });
            var photo = studio.Photograph(stage);
            // Clockwise from the top right quarter, each point 50 pixels from the middle both
            // ways. Half a fill from the left therefore reads "..##".
            int[] clockwise = [photo[690, 310], photo[690, 410], photo[590, 410], photo[590, 310]];
            Assert.Equal(quarters, string.Concat(clockwise.Select(color => color == Black ? '.' : '#')));
            // Left active, it would still show in the quarters that the next case expects to be
            // black.
            sprite.Active = false;
        }
    }

    [LinuxFact]
    public void AMirroredSpriteIsDrawnTintedAndFadedOverWhatIsBehind()
    {
        Add(new Sprite(Sprite.Solid) { Size = new(100, 100), Tint = new(0, 0, 1) });
        // A negative scale reverses the winding of the corners, so culling back faces would leave
        // plain blue here. Half red over blue gives 0x800080.
        Add(new Sprite(Sprite.Solid) { Size = new(100, 100), Tint = new(1, 0, 0, 0.5f) }).LocalScale = new(-1, 1);

        Assert.True(Snapshot.Alike(0x800080, studio.Photograph(stage)[640, 360]));
    }

    [LinuxFact]
    public void TilesMeetWithoutASeamAtAnyZoom()
    {
        // The Polish flag's upper half is plain right up to its edges.
        var tile = new Vector2(37.3f, 100);
        // Eleven tiles span about 410 units, more than the 256 that 200 pixels cover at the
        // smallest zoom.
        for (var i = -5; i <= 5; i++)
        {
            // The fractional width and offset put edges between pixels. At -25 the tile reaches
            // from 25 down to -75, so the middle row crosses its upper half.
            Add(new Sprite("flags/poland") { Size = tile }).LocalPosition = new(i * tile.X + 0.4f, -25);
        }

        foreach (var (width, height) in ((int, int)[])[(1280, 720), (1000, 700), (1920, 1080)])
        {
            // A gap or a blended edge would add a second colour to the row.
            Assert.Single(studio.Photograph(stage, width, height).Area(width / 2 - 100, height / 2, 200, 1).Distinct());
        }
    }

    [LinuxFact]
    public void ANineSliceCornerKeepsItsSize()
    {
        var sprite = Add(new Sprite("ui/button-green") { Size = new(100, 100) }).Require<Sprite>();
        var small = studio.Photograph(stage).Area(590, 310, 16, 16);
        sprite.Size = new(600, 300);
        // The corner moves with the size: 640 - 300 = 340 and 360 - 150 = 210.
        var large = studio.Photograph(stage).Area(340, 210, 16, 16);

        // Without several colours in the corner, two blank areas would pass the comparison.
        Assert.True(small.Distinct().Count() > 3);
        Assert.All(small.Zip(large), pair => Assert.True(Snapshot.Alike(pair.First, pair.Second)));
    }

    [LinuxFact]
    public void TextIsCentredOnItsObjectAndWrapsWithinItsWidth()
    {
        var label = Add(new Label("HHH HHH", new TextStyle(40, Rgba.White)) { WrapWidth = 150 }).Require<Label>();
        var (left, top, right, bottom) = InkOf(studio.Photograph(stage));
        Assert.InRange(right - left, 60, 150);
        // One line of 40-unit capitals could not be this tall, so the text must have wrapped.
        Assert.InRange(bottom - top, 70, 90);
        // The middle lies between pixels 639 and 640, and integer division may give either.
        Assert.InRange((left + right) / 2, 639, 640);
        Assert.InRange((top + bottom) / 2, 359, 360);

        label.Style = label.Style with { Align = TextAlign.Left };
        // Left-aligned text begins at the object's position, with a few pixels allowed before the
        // first stroke.
        Assert.InRange(InkOf(studio.Photograph(stage)).Left, 640, 646);
    }

    [LinuxFact]
    public void PicturesSurviveAnOverflowOfTheAtlas()
    {
        var style = new TextStyle(60, Rgba.White);
        Add(new Label("Kept", style)).LocalPosition = new(0, 200);
        // The kept label is centred on row 160 and the crowds on row 360, so these rows hold only
        // the kept one.
        var before = studio.Photograph(stage).Area(0, 0, 1280, 250).ToArray();

        // Each crowd overflows the sheet, which is cleared for the next once a frame has gone by without it.
        for (var round = 0; round < 2; round++)
        {
            // The second round's numbers start at 200, so its strings are new too.
            var crowd = Enumerable.Range(200 * round, 200).Select(i => Add(new Label($"Crowd {i}", style))).ToList();
            Assert.Equal(before, studio.Photograph(stage).Area(0, 0, 1280, 250));
            crowd.ForEach(label => label.Active = false);
            studio.Photograph(stage);
        }
    }

    [LinuxFact]
    public void AMissingPictureIsOneLineAndTheRestIsDrawn()
    {
        Add(new Sprite("no/such-picture"));
        Add(new Sprite(Sprite.Solid) { Size = new(10, 10) });

        // The picture is asked for in two photographs, yet must be reported once.
        studio.Photograph(stage);

        Assert.Equal(White, studio.Photograph(stage)[640, 360]);
        // The error text is shared with other tests, so only lines that name this picture count.
        Assert.Single(studio.Errors.ToString().Split('\n'), line => line.Contains("'no/such-picture'"));
    }

    private static (int Left, int Top, int Right, int Bottom) InkOf(Snapshot photo)
    {
        // Indices rise row by row, so the first and last give the top and bottom, but the columns
        // need a search. Pixels darker than about half white are ignored, and a photograph without
        // ink throws.
        var ink = Enumerable.Range(0, photo.Pixels.Length).Where(i => photo.Pixels[i] > 0x800000).ToArray();
        var columns = Array.ConvertAll(ink, i => i % photo.Width);
        return (columns.Min(), ink[0] / photo.Width, columns.Max(), ink[^1] / photo.Width);
    }

    private SceneObject Add(Drawable drawable) => stage.Scene.Screen.AddChild("thing").Add(drawable).Owner;
}

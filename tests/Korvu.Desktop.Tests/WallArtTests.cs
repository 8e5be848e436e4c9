using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Korvu.Engine.Rendering;
using Korvu.Game.Units;
using Korvu.Harness;

namespace Korvu.Desktop.Tests;

/// <summary>The rules' wall stands where the battle draws the picture of each castle's front wall.</summary>
public sealed partial class WallArtTests
{
    private const string Art = "castles/wall-face";

    [Fact]
    public void EachCastlesWallStandsOnTheFootOfItsPicture()
    {
        var svg = File.ReadAllText(Path.Join(Assets.Folder, "art", Art + ".svg"));
        var pixels = float.Parse(PixelsPerUnit().Match(svg).Groups[1].Value, CultureInfo.InvariantCulture);
        var skew = Skew().Match(svg);
        var (rise, foot) = (Number(skew.Groups[1].Value), Number(skew.Groups[2].Value));
        using var game = ScratchGame.Start();
        game.StartBattle(1);

        var faces = game.Scene.All<Sprite>().Where(sprite => sprite.Art == Art).Select(sprite => sprite.Owner).ToList();

        Assert.Equal(2, faces.Count);
        foreach (var face in faces)
        {
            // The foot of the skewed face, where its picture meets the ground, from one end of the wall to the other.
            var side = face.Position.X < 53 ? Side.Friend : Side.Enemy;
            foreach (var x in (float[])[-280, -140, 0, 100, 190])
            {
                var local = new Vector2(x, -(foot + rise * x)) / pixels;
                var world = Vector2.Transform(local, face.WorldMatrix);
                Assert.Equal(world.X, side.Wall.FaceX(world.Y), 0.01f);
            }
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("data-pixels-per-unit=\"([0-9.]+)\"")]
    private static partial Regex PixelsPerUnit();

    [GeneratedRegex(@"matrix\(1 (-?[0-9.]+) 0 1 0 (-?[0-9.]+)\)")]
    private static partial Regex Skew();
}

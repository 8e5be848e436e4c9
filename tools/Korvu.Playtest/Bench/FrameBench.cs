/*
 * Opens a real window and runs the whole benchmark inside a single Update, then exits. It times
 * the first visit to several scenes, then a full-size battle against BareQuads drawing the same
 * quads, and reports the results with the peak memory. Both measurements share one renderer, and
 * scene changes go first because they are meant to meet pictures that are not painted yet.
 */
using System.Diagnostics;
using Korvu.Desktop;
using Korvu.Desktop.Drawing;
using Korvu.Desktop.Hosting;
using Korvu.Desktop.Pictures;
using Korvu.Game.Frame;
using Korvu.Harness;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Korvu.Playtest.Bench;

/// <summary>Times whole frames in a window like the game's: stepping, drawing and presenting.</summary>
internal sealed class FrameBench : Microsoft.Xna.Framework.Game
{
    private const int Frames = 600;

    /// <summary>One level in each landscape.</summary>
    private static readonly int[] Levels = [5, 15, 25];

    private static readonly string[] Menus = [SceneNames.Types, SceneNames.Upgrade, SceneNames.Shop, SceneNames.Levels];
    private static readonly Letterbox Box = new((int)Canvas.Width, (int)Canvas.Height);

    public FrameBench()
    {
        // The manager registers itself with the game, so no reference is kept. Vertical sync is
        // off because Present would otherwise wait for the display and the times would show its
        // refresh rate.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Box.Width,
            PreferredBackBufferHeight = Box.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
    }

    protected override void Update(GameTime gameTime)
    {
        var pictures = new PictureLibrary(Assets.Folder, Console.Error);
        // Waiting here keeps the warm-up from running on into the timed frames.
        WarmUp.Start(pictures).Wait();
        using var renderer = new Renderer(GraphicsDevice, pictures);
        MeasureSceneChanges(renderer);
        MeasureBattle(renderer);
        // Shifting by 20 bits turns bytes into units of 1,048,576.
        Report.Line("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        Exit();
    }

    /// <summary>
    /// With an even count this takes the upper of the two middle values: index 300 of 600.
    /// </summary>
    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    private double TimeFrame(Action draw)
    {
        var began = Stopwatch.GetTimestamp();
        draw();
        GraphicsDevice.Present();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>
    /// One game step and its drawing are timed together, and the other overload adds Present.
    /// </summary>
    private double TimeFrame(Stage stage, Renderer renderer) => TimeFrame(() =>
    {
        stage.Step();
        renderer.Draw(stage, Box);
    });

    /// <summary>A change counts as its slowest frame, on the first visit, when nothing is painted yet.</summary>
    private void MeasureSceneChanges(Renderer renderer)
    {
        using var game = ScratchGame.Start();
        game.OpenLevelsUpTo(Session.LastLevel);
        // The main menu is loaded first and its time dropped, so the costs of the very first
        // frames are not charged to a listed scene.
        SlowestFrameOf(SceneNames.MainMenu);

        // ToList runs the visits now, in order and once each; a lazy query would load the scenes
        // again whenever it was read.
        var changes = Menus.Select(scene => (Milliseconds: SlowestFrameOf(scene), Scene: scene)).ToList();
        foreach (var level in Levels)
        {
            game.Session.ReadyToStartLevel = level;
            changes.Add((SlowestFrameOf(SceneNames.Battle), $"level {level}"));
        }

        // Tuples compare by their first element, so Max finds the slowest change; the scene name
        // only breaks ties.
        Report.Line("scene_load_ms", $"{changes.Max().Milliseconds:0}");
        Report.Line("scene_loads", string.Join(", ", changes.Select(each => $"{each.Scene} {each.Milliseconds:0}")));

        double SlowestFrameOf(string scene)
        {
            game.Stage.Load(scene);
            return Enumerable.Range(0, Clock.Steps(2)).Max(_ => TimeFrame(game.Stage, renderer));
        }
    }

    private void MeasureBattle(Renderer renderer)
    {
        using var game = ScratchGame.Start();
        using var floor = new BareQuads(GraphicsDevice);
        var battle = new LargestBattle(game);
        var (whole, bare) = (new double[Frames], new double[Frames]);

        // The two take turns, so that whatever else the machine does slows both alike. The first round warms up.
        for (var frame = 0; frame < 2 * Frames; frame++)
        {
            // Reinforcing and copying both stay outside the timed calls. Copy must follow the
            // game's frame, because it reads the batch which that frame left in the renderer.
            battle.Reinforce();
            whole[frame % Frames] = TimeFrame(game.Stage, renderer);
            floor.Copy(renderer.Batch);
            bare[frame % Frames] = TimeFrame(floor.Draw);
        }

        Report.Line("frame_ms_median", $"{Median(whole):0.0}");
        // A ratio of 2.00 means that the median game frame takes twice as long as its bare quads.
        Report.Line("frame_vs_floor", $"{Median(whole) / Median(bare):0.00}");
        // The batch still holds the last game frame, so this count and the next describe that
        // frame, not an average.
        Report.Line("frame_quads", renderer.Batch.Vertices.Length / 4);
        Report.Line("frame_draw_calls", renderer.Batch.Runs.Count);
    }
}

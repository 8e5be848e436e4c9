/*
 * Runs a stage in a MonoGame window, turning elapsed time into steps and drawing only after steps
 * have run. Play sets the stage before it calls Run, since the loop's callbacks use it unchecked.
 * Run then brings LoadContent once, and after that Update, which either steps the stage or
 * suppresses the frame's Draw and EndDraw.
 */
using Korvu.Desktop.Drawing;
using Korvu.Desktop.Pictures;
using Korvu.Engine.Rendering;
using Korvu.Engine.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Korvu.Desktop.Hosting;

/// <summary>The game's window: it feeds a stage the pointer, steps it in time and shows what it draws.</summary>
public sealed class GameHost : Microsoft.Xna.Framework.Game
{
    public const string Title = "Korvu";

    /// <summary>Begins the line that is logged when a scene's first frame is on the screen.</summary>
    public const string SceneShown = "Showing ";

    private const int IconSide = 128;
    private const int SuspendedNapMilliseconds = 50;

    private readonly PictureLibrary pictures;
    private readonly TextWriter log;
    private readonly StepPacer pacer = new();
    private Stage stage = null!;
    private Renderer renderer = null!;
    private Scene? shown;
    private bool suspended;

    public GameHost(PictureLibrary pictures, TextWriter log)
    {
        this.pictures = pictures;
        this.log = log;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)Canvas.Width,
            PreferredBackBufferHeight = (int)Canvas.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // Update then gets the real time since the last one, and the pacer alone decides how many
        // steps that makes.
        IsFixedTimeStep = false;
        // MonoGame would otherwise sleep in each tick while the window lacks focus, and slow the
        // steps.
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = Title;
    }

    /// <summary>Tells that the window was minimised (true) or is back (false). No step runs in between.</summary>
    public event Action<bool>? SuspendedChanged;

    /// <summary>
    /// Worked out anew at each read, so that drawing and the pointer both follow a resized window.
    /// </summary>
    private Letterbox Letterbox => new(Window.ClientBounds.Width, Window.ClientBounds.Height);

    /// <summary>Runs a stage until the window is closed.</summary>
    public void Play(Stage game)
    {
        if (!Sdl.HasDisplay)
        {
            throw new NoDisplayException("there is no display. Start it from a desktop session.");
        }

        stage = game;
        using var feed = new PointerFeed(stage.Pointer, () => Letterbox);
        try
        {
            Run();
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            throw new NoDisplayException("the display offers no OpenGL. Install or update the graphics driver.");
        }
    }

    protected override void LoadContent()
    {
        // The graphics device does not exist until Run has set it up, so the constructor cannot do
        // this.
        renderer = new Renderer(GraphicsDevice, pictures);
        Sdl.SetMinimumSize(Window.Handle, (int)Canvas.Width / 4, (int)Canvas.Height / 4);
        if (pictures.Art("app-icon") is { } icon)
        {
            Sdl.SetIcon(Window.Handle, Pixels.OfIcon(icon, IconSide), IconSide);
        }
    }

    protected override void UnloadContent() => renderer.Dispose();

    protected override void Update(GameTime gameTime)
    {
        if (suspended != Sdl.IsMinimised(Window.Handle))
        {
            suspended = !suspended;
            log.WriteLine(suspended ? "Suspended" : "Resumed");
            SuspendedChanged?.Invoke(suspended);
        }

        // Time that passes while minimised never reaches the pacer, so it brings no burst of steps
        // on return.
        var steps = suspended ? 0 : pacer.StepsDue(gameTime.ElapsedGameTime);
        for (var i = 0; i < steps; i++)
        {
            stage.Step();
        }

        // With no step there is nothing new to show. The sleep keeps the loop from spinning; while
        // minimised, a return is noticed up to about 50 ms late.
        if (steps == 0)
        {
            SuppressDraw();
            Thread.Sleep(suspended ? SuspendedNapMilliseconds : 1);
        }
    }

    protected override void Draw(GameTime gameTime) => renderer.Draw(stage, Letterbox);

    protected override void EndDraw()
    {
        base.EndDraw();
        // The base call has presented the frame by now, so the line is not logged early.
        if (shown != stage.Front)
        {
            shown = stage.Front;
            log.WriteLine(SceneShown + shown.Name);
        }
    }
}

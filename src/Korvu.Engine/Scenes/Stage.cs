namespace Korvu.Engine.Scenes;

/// <summary>
/// A running game as its host sees it: pointer events go in, <see cref="Step"/> advances it, and a draw list comes
/// out. It needs no window.
/// </summary>
public sealed class Stage
{
    private readonly Dictionary<string, Action<Scene>> builders = [];
    private readonly Queue<Action> posted = new();
    private string? requested;

    public Stage(IAudioOutput audio, long seed)
    {
        Audio = audio;
        Random = new RandomSource(seed);
        EffectsRandom = new RandomSource(~seed);
        Scene = new Scene(this, "");
        Lasting = new Scene(this, nameof(Lasting));
    }

    /// <summary>The scene that was loaded last.</summary>
    public Scene Scene { get; private set; }

    /// <summary>Holds the objects that survive scene loads. It is drawn on top and takes no presses.</summary>
    public Scene Lasting { get; }

    /// <summary>The scene that covers the game and holds its steps, if one does.</summary>
    public Scene? Overlay { get; private set; }

    /// <summary>The scene that the player sees and presses.</summary>
    public Scene Front => Overlay ?? Scene;

    public Pointer Pointer { get; } = new();

    /// <summary>The source of every random draw that affects play.</summary>
    public RandomSource Random { get; }

    /// <summary>For effects that are only seen, so that changing a look never changes a game.</summary>
    public RandomSource EffectsRandom { get; }

    internal IAudioOutput Audio { get; }

    public void Register(string name, Action<Scene> build) => builders.Add(name, build);

    /// <summary>Replaces the scene once the running step is over.</summary>
    public void Load(string name) =>
        requested = builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.");

    /// <summary>Covers the game with another scene, and holds its steps until <see cref="CloseOverlay"/>.</summary>
    public void OpenOverlay(string name, Action<Scene> build)
    {
        Overlay = new Scene(this, name);
        build(Overlay);
    }

    public void CloseOverlay() => Post(() =>
    {
        Overlay?.End();
        Overlay = null;
    });

    /// <summary>Delivers an event from outside the game before the next step.</summary>
    public void Post(Action deliver) => posted.Enqueue(deliver);

    /// <summary>Advances the game by <see cref="Clock.FrameTime"/>.</summary>
    public void Step()
    {
        Pointer.Advance();
        while (posted.TryDequeue(out var deliver))
        {
            deliver();
        }

        if (Overlay is { } overlay)
        {
            overlay.Step();
            return;
        }

        // Loading here lets the host draw the old scene's loading screen first, and never an unstarted scene.
        LoadRequested();
        Lasting.Step();
        Scene.Step();
    }

    /// <summary>Fills a list with what is on screen now, back to front.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        Front.Draw(list);
        if (Overlay is null)
        {
            Lasting.Draw(list);
        }
    }

    private void LoadRequested()
    {
        if (requested is not { } name)
        {
            return;
        }

        requested = null;
        Scene.End();
        Scene = new Scene(this, name);
        builders[name](Scene);
    }
}

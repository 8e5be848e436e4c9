namespace Korvu.Engine.Scenes;

/// <summary>
/// One screen of a game: a world seen through a camera, a canvas over it, and the work that runs them.
/// </summary>
public sealed class Scene
{
    private readonly Dictionary<string, List<SceneObject>> tagged = [];
    private readonly List<Component> unstarted = [];
    private readonly List<Component> componentsToRemove = [];
    private readonly List<SceneObject> objectsToRemove = [];
    private readonly PressRouter presses;

    internal Scene(Stage stage, string name)
    {
        Stage = stage;
        Name = name;
        World = new SceneObject(this, nameof(World));
        Screen = new SceneObject(this, nameof(Screen));
        Physics = new PhysicsWorld(this);
        presses = new PressRouter(this);
    }

    public Stage Stage { get; }

    public string Name { get; }

    /// <summary>The root of everything that the camera looks at.</summary>
    public SceneObject World { get; }

    /// <summary>The root of everything fixed to the <see cref="Canvas"/>, drawn over the world.</summary>
    public SceneObject Screen { get; }

    public Camera Camera { get; } = new();

    public PhysicsWorld Physics { get; }

    /// <summary>The source of every random draw that affects play.</summary>
    public RandomSource Random => Stage.Random;

    public Pointer Pointer => Stage.Pointer;

    /// <summary>The world point under the pointer.</summary>
    public Vector2 PointerInWorld => Camera.ToWorld(Pointer.Position);

    /// <summary>Whether the pointer went down in this step where no button or panel took the press.</summary>
    public bool WorldPressed => Pointer.WentDown && !presses.HoldsPress;

    /// <summary>The number of the running step; a scene's first step is 0.</summary>
    public long StepCount { get; private set; }

    /// <summary>Seconds since the scene's first step.</summary>
    public float Time => StepCount * Clock.FrameTime;

    /// <summary>Rises whenever any object moves, so a pose that was checked at the same count is still good.</summary>
    internal long Moves { get; set; } = 1;

    internal Timers Timers { get; } = new();

    internal Updates Updates { get; } = new();

    /// <summary>The objects that carry a tag, oldest tag first. The list is live: it follows later changes.</summary>
    public IReadOnlyList<SceneObject> Tagged(string tag) => ListOf(tag);

    /// <summary>Every object of the world and then of the screen. Not for use at every step.</summary>
    public IEnumerable<SceneObject> Objects() => World.Tree().Concat(Screen.Tree());

    /// <summary>The first component of a type on every object that has one. Not for use at every step.</summary>
    public IEnumerable<T> All<T>()
        where T : class => Objects().Select(item => item.Get<T>()).OfType<T>();

    /// <summary>The button or panel that a press at a canvas point would reach.</summary>
    public PressArea? PressAreaAt(Vector2 point) => presses.AreaAt(point);

    internal void Step()
    {
        presses.Route(Pointer);
        StartNewComponents();
        Timers.RunDue(StepCount);
        Physics.Step();
        Updates.Run();
        ApplyRemovals();
        StepCount++;
    }

    internal void Draw(DrawList list)
    {
        list.AddTree(World, Camera.View);
        list.AddTree(Screen, Matrix3x2.Identity);
    }

    internal void End()
    {
        World.RemoveNow();
        Screen.RemoveNow();
    }

    /// <summary>Asked when a component is added, and again whenever its object comes on.</summary>
    internal void StartLater(Component component) => unstarted.Add(component);

    internal void RemoveLater(Component component) => componentsToRemove.Add(component);

    internal void RemoveLater(SceneObject item) => objectsToRemove.Add(item);

    internal void Retag(SceneObject item, string? from, string? to)
    {
        if (from is not null)
        {
            ListOf(from).Remove(item);
        }

        if (to is not null)
        {
            ListOf(to).Add(item);
        }
    }

    private List<SceneObject> ListOf(string tag) => tagged.TryGetValue(tag, out var list) ? list : tagged[tag] = [];

    private void StartNewComponents()
    {
        // A start routine may add components; they start in this same pass.
        for (var i = 0; i < unstarted.Count; i++)
        {
            unstarted[i].StartIfDue();
        }

        unstarted.Clear();
    }

    private void ApplyRemovals()
    {
        if (componentsToRemove.Count + objectsToRemove.Count == 0)
        {
            return;
        }

        foreach (var component in componentsToRemove)
        {
            if (component.Exists)
            {
                component.Owner.RemoveNow(component);
            }
        }

        foreach (var item in objectsToRemove)
        {
            if (item.Exists)
            {
                item.RemoveNow();
            }
        }

        componentsToRemove.Clear();
        objectsToRemove.Clear();
        Updates.DropRemoved();
    }
}

namespace Korvu.Engine.Scenes;

/// <summary>Runs a stage without a window, as fast as it goes, and works its pointer as a player would.</summary>
public class HeadlessHost(Stage stage)
{
    public Stage Stage => stage;

    public Scene Scene => stage.Scene;

    public long StepsTaken { get; private set; }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            stage.Step();
            StepsTaken++;
        }
    }

    public void Run(float seconds) => Step(Clock.Steps(seconds));

    /// <summary>Loads a scene and runs its first step.</summary>
    public void Open(string scene)
    {
        stage.Load(scene);
        Step();
    }

    /// <summary>Steps until a condition holds, and tells whether it did before the time was up.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (var left = Clock.Steps(seconds); left > 0 && !done(); left--)
        {
            Step();
        }

        return done();
    }

    /// <summary>Presses and releases at a canvas point, then steps once more so that a requested scene is up.</summary>
    public void Click(Vector2 point)
    {
        stage.Pointer.Press(point);
        stage.Pointer.Release(point);
        Step(3);
    }

    /// <summary>Clicks where a shown object is. Whatever covers it there gets the click instead.</summary>
    public void Click(SceneObject target) => Click(CanvasPoint(target));

    /// <inheritdoc cref="Click(SceneObject)"/>
    public void Click(string name) =>
        Click(Shown(name) ?? throw new InvalidOperationException($"'{name}' is not shown in '{stage.Front.Name}'."));

    /// <summary>Presses at one canvas point, moves evenly to another and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        stage.Pointer.Press(from);
        Step();
        var steps = Math.Max(1, Clock.Steps(seconds));
        for (var i = 1; i <= steps; i++)
        {
            stage.Pointer.Move(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }

        stage.Pointer.Release(to);
        Step();
    }

    /// <summary>The first object of a name that is switched on in the scene in front, if there is one.</summary>
    public SceneObject? Shown(string name) =>
        stage.Front.Objects().FirstOrDefault(item => item.Name == name && item.ActiveInScene);

    /// <summary>The scene's only component of a type.</summary>
    public T The<T>()
        where T : class => Scene.All<T>().Single();

    /// <summary>Whether a click on an object's middle would press it: it is enabled, in view and uncovered.</summary>
    public bool CanPress(SceneObject target)
    {
        var point = CanvasPoint(target);
        return Canvas.Contains(point)
            && stage.Front.PressAreaAt(point) is Button { Interactable: true } button
            && button.Owner == target;
    }

    /// <summary>Where an object of the world or the screen appears on the canvas.</summary>
    public static Vector2 CanvasPoint(SceneObject target)
    {
        var root = target;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        return root == target.Scene.World ? target.Scene.Camera.ToCanvas(target.Position) : target.Position;
    }
}

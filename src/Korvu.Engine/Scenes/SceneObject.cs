using System.Runtime.InteropServices;

namespace Korvu.Engine.Scenes;

/// <summary>A node of a scene's tree: a name, a pose, children and components.</summary>
public sealed partial class SceneObject
{
    private List<SceneObject>? children;
    private Component? firstComponent;
    private string? tag;
    private bool active = true;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public Scene Scene { get; }

    public string Name { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];

    /// <summary>False from the end of the step in which this, or an object above it, was removed.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>Which physics queries find this object's colliders.</summary>
    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>Fades everything drawn by this object and those below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The name under which <see cref="Scene.Tagged"/> lists this object, if any.</summary>
    public string? Tag
    {
        get => tag;
        set
        {
            if (tag != value)
            {
                Scene.Retag(this, tag, value);
                tag = value;
            }
        }
    }

    /// <summary>This object's own switch. What is switched off is not drawn, updated, pressed or hit.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether this object and every one above it are switched on.</summary>
    public bool ActiveInScene { get; private set; } = true;

    internal Component? FirstComponent => firstComponent;

    /// <summary>The <see cref="Children"/>, for the walks that every frame makes.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Makes an empty object below this one, at a local position.</summary>
    public SceneObject AddChild(string name, Vector2 at = default)
    {
        var child = new SceneObject(Scene, name) { LocalPosition = at };
        child.MoveBelow(this);
        return child;
    }

    public T Add<T>(T component)
        where T : Component
    {
        LinkTo(null) = component;
        component.AttachTo(this);
        Scene.StartLater(component);
        return component;
    }

    /// <summary>This object's first component of a type, if it has one.</summary>
    public T? Get<T>()
        where T : class
    {
        for (var component = FirstComponent; component is not null; component = component.Next)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that this object is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first object of a name anywhere below this one, which is known to be there.</summary>
    public SceneObject Find(string name) =>
        TryFind(name) ?? throw new InvalidOperationException($"There is no '{name}' below '{Name}'.");

    /// <summary>This object and all below it, each before its children. Not for use at every step.</summary>
    public IEnumerable<SceneObject> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Removes this object and all below it at the end of the step.</summary>
    public void Remove() => Scene.RemoveLater(this);

    internal void RemoveNow()
    {
        Parent?.children?.Remove(this);
        End();
    }

    internal void RemoveNow(Component component)
    {
        LinkTo(component) = component.Next;
        component.Detach();
    }

    private SceneObject? TryFind(string name)
    {
        foreach (var child in ChildSpan)
        {
            if ((child.Name == name ? child : child.TryFind(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void End()
    {
        Tag = null;
        Exists = false;
        ActiveInScene = false;
        for (var component = FirstComponent; component is not null; component = component.Next)
        {
            component.Detach();
        }

        children?.ForEach(static child => child.End());
    }

    private void MoveBelow(SceneObject parent)
    {
        Parent?.children?.Remove(this);
        Parent = parent;
        (parent.children ??= []).Add(this);
        RefreshActivity();
        MarkMoved();
    }

    private void RefreshActivity()
    {
        var now = active && Exists && (Parent?.ActiveInScene ?? true);
        if (now != ActiveInScene)
        {
            ActiveInScene = now;
            for (var component = FirstComponent; now && component is not null; component = component.Next)
            {
                Scene.StartLater(component);
            }

            children?.ForEach(static child => child.RefreshActivity());
        }
    }

    /// <summary>The link in the chain of components that points at one of them or, given none, at the end.</summary>
    private ref Component? LinkTo(Component? target)
    {
        ref var link = ref firstComponent;
        while (link != target)
        {
            link = ref link!.Next;
        }

        return ref link;
    }
}

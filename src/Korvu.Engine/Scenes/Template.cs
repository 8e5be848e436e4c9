namespace Korvu.Engine.Scenes;

/// <summary>A recipe for objects that are made while a scene runs.</summary>
/// <param name="build">Dresses a new, empty object and returns the component by which callers hold it.</param>
public sealed class Template<T>(string name, Func<SceneObject, T> build)
{
    /// <summary>Makes a copy below a holder, at a position in the world.</summary>
    public T Copy(SceneObject holder, Vector2 position) => build(holder.AddChild(name, holder.ToLocal(position)));
}

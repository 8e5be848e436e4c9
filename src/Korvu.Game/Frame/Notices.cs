namespace Korvu.Game.Frame;

/// <summary>Short messages for the player that belong to no scene.</summary>
public sealed class Notices
{
    public event Action<string>? Posted;

    public void Post(string text) => Posted?.Invoke(text);
}

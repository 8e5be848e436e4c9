namespace Korvu.Engine.Input;

/// <summary>
/// The mouse or the finger, in canvas coordinates. The host reports events whenever they come; each step takes at
/// most one press or release from them, so the game sees both halves of a click however short it was.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(Vector2 Position, bool? Down)> events = new();

    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Whether the pointer was pressed in this step.</summary>
    public bool WentDown { get; private set; }

    /// <summary>Whether the host reported anything for this step.</summary>
    internal bool Stirred { get; private set; }

    public void Move(Vector2 position) => events.Enqueue((position, null));

    public void Press(Vector2 position) => events.Enqueue((position, true));

    public void Release(Vector2 position) => events.Enqueue((position, false));

    internal void Advance()
    {
        WentDown = false;
        Stirred = events.Count > 0;
        while (events.TryDequeue(out var next))
        {
            Position = next.Position;
            if (next.Down is { } down && down != IsHeld)
            {
                IsHeld = WentDown = down;
                return;
            }
        }
    }
}

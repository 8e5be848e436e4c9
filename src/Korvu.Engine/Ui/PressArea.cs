namespace Korvu.Engine.Ui;

/// <summary>
/// A rectangle, centred on its object, that takes the presses on it. By itself it only keeps them from what lies
/// behind. Of several under the pointer the last in the tree wins, and the screen wins over the world.
/// </summary>
public class PressArea(Vector2 size) : Component
{
    /// <summary>The pointer went down on this area.</summary>
    public event Action? Pressed;

    /// <summary>The pointer that went down on this area came up, wherever it was by then.</summary>
    public event Action? Released;

    public Vector2 Size { get; } = size;

    /// <summary>An area that is not interactable still blocks presses, but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; internal set; }

    internal bool Contains(Vector2 point)
    {
        var local = Vector2.Abs(Owner.ToLocal(point));
        return Owner.WorldMatrix.GetDeterminant() != 0 && local.X <= Size.X / 2 && local.Y <= Size.Y / 2;
    }

    internal void Press()
    {
        if (Interactable)
        {
            IsPressed = true;
            Pressed?.Invoke();
        }
    }

    internal void Release()
    {
        if (!IsPressed)
        {
            return;
        }

        IsPressed = false;
        Released?.Invoke();
        if (IsHovered && Interactable)
        {
            OnClicked();
        }
    }

    private protected virtual void OnClicked()
    {
    }
}

namespace Korvu.Engine.Ui;

/// <summary>Hands a scene's pointer events to the press area under the pointer.</summary>
internal sealed class PressRouter(Scene scene)
{
    private PressArea? hovered;
    private PressArea? pressed;

    /// <summary>Whether the press now held began on an area.</summary>
    public bool HoldsPress => pressed is not null;

    public void Route(Pointer pointer)
    {
        if (pointer.Stirred)
        {
            hovered?.IsHovered = false;
            hovered = AreaAt(pointer.Position);
            hovered?.IsHovered = true;
        }

        // Asking "not held" also lets go of a press whose release went to an overlay.
        if (!pointer.IsHeld && pressed is { } released)
        {
            pressed = null;
            released.Release();
        }

        if (pointer.WentDown)
        {
            pressed = hovered;
            pressed?.Press();
        }
    }

    public PressArea? AreaAt(Vector2 point) =>
        Topmost(scene.Screen, point) ?? Topmost(scene.World, scene.Camera.ToWorld(point));

    private static PressArea? Topmost(SceneObject item, Vector2 point)
    {
        if (!item.Active)
        {
            return null;
        }

        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(item.Children[i], point) is { } found)
            {
                return found;
            }
        }

        return item.Get<PressArea>() is { } area && area.Contains(point) ? area : null;
    }
}

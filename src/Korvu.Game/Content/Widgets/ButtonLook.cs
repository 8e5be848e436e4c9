namespace Korvu.Game.Content.Widgets;

/// <summary>
/// Swells a button under the pointer, sinks it while pressed and greys it while disabled. Only the plate moves, so
/// the area that takes the press stays put.
/// </summary>
internal sealed class ButtonLook(Button button, Sprite plate, SceneObject face) : Component
{
    /// <summary>How far the edge moves, in pixels, so that a large button does not lurch.</summary>
    private const float Swell = 4;
    private const float ScalePerStep = 0.025f;
    private static readonly Rgba PressedTint = new(0.82f, 0.82f, 0.86f);

    /// <summary>Holds what is shown on the button, and moves with it.</summary>
    public SceneObject Face => face;

    /// <summary>The plate's picture while the button is enabled.</summary>
    public string Art { get; set; } = plate.Art;

    protected override void Start() => EveryStep(Show);

    private void Show()
    {
        var enabled = button.Interactable;
        var swell = !enabled ? 0 : button.IsPressed ? -Swell : button.IsHovered ? Swell : 0;
        var wanted = new Vector2(1 + 2 * swell / button.Size.Length());
        plate.Owner.LocalScale = plate.Owner.LocalScale.MovedToward(wanted, ScalePerStep);
        plate.Art = enabled ? Art : ButtonColor.Grey;
        plate.Tint = button.IsPressed ? PressedTint : Rgba.White;
        face.Opacity = enabled ? 1 : 0.7f;
    }
}

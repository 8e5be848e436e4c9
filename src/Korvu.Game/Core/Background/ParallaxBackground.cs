namespace Korvu.Game.Core.Background;

/// <summary>Moves the layers directly below its object whenever the camera moves.</summary>
public sealed class ParallaxBackground(ParallaxCamera parallaxCamera) : Component
{
    protected override void Start()
    {
        foreach (var layer in Owner.Children.Select(child => child.Get<ParallaxLayer>()).OfType<ParallaxLayer>())
        {
            parallaxCamera.OnCameraTranslate += layer.Move;
        }
    }
}

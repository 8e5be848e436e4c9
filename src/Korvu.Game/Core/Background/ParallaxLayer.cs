namespace Korvu.Game.Core.Background;

/// <summary>A layer of scenery that goes along with the camera for part of the way, and so seems far off.</summary>
/// <param name="parallaxFactor">0 keeps it fixed in the world, 1 fixed on the screen.</param>
public sealed class ParallaxLayer(float parallaxFactor) : Component
{
    /// <param name="delta">The camera's old x less its new one.</param>
    public void Move(float delta) => Owner.LocalPosition -= new Vector2(parallaxFactor * delta, 0);
}

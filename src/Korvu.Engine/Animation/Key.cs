namespace Korvu.Engine.Animation;

/// <summary>A value that a track passes through.</summary>
/// <param name="Ease">How the track comes here from the key before; smoothly, if none is given.</param>
public readonly record struct Key(float Time, float Value, Func<float, float>? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);
}

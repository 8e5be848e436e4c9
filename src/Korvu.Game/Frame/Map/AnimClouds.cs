namespace Korvu.Game.Frame.Map;

/// <summary>Sets the map's clouds drifting. Each holds a clip of its own name.</summary>
public sealed class AnimClouds(IReadOnlyList<ClipPlayer> clouds) : Component
{
    protected override void Start()
    {
        foreach (var cloud in clouds)
        {
            cloud.Play(cloud.Owner.Name);
        }
    }
}

using Korvu.Game.Frame;

namespace Korvu.Game.Core.Background;

/// <summary>Shows the landscape of the level selected last, in the online modes too.</summary>
/// <param name="backgrounds">One for every ten levels. With no level selected they stay as they are.</param>
public sealed class RegulateBackground(Session session, IReadOnlyList<SceneObject> backgrounds) : Component
{
    protected override void Start()
    {
        if (session.ReadyToStartLevel is not { } level)
        {
            return;
        }

        for (var region = 0; region < backgrounds.Count; region++)
        {
            backgrounds[region].Active = region == Session.RegionOf(level);
        }
    }
}

using Korvu.Game.Frame;

namespace Korvu.Game.Core.Background;

/// <summary>Shows the decoration of the online modes, and in no other.</summary>
public sealed class OnlineAdditionsGamePlay(Session session, SceneObject onlineDecor) : Component
{
    protected override void Start() => onlineDecor.Active = session.IsOnline;
}

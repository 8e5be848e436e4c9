using Korvu.Game.Frame;

namespace Korvu.Game.Core.Background;

/// <summary>Switches on the decoration of the online modes.</summary>
public sealed class OnlineAdditionsGamePlay(Session session, SceneObject onlineDecor) : Component
{
    protected override void Start() => onlineDecor.Active |= session.IsOnline;
}

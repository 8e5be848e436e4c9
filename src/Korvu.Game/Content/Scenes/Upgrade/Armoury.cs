using Korvu.Game.Core.Economy;
using Korvu.Game.Frame;
using Korvu.Game.Upgrades;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>What the pieces of the armoury share.</summary>
/// <param name="Logic">Is always on, for the components that must run whatever is shown.</param>
internal sealed record Armoury(
    SceneObject Logic,
    Services Services,
    AudioSource Click,
    BalanceGeneral Balance,
    UpgradeFriendStats Bought,
    UnitsOpening Units);

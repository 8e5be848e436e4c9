using Korvu.Game.Core;

namespace Korvu.Game.Content.Scenes.Battle;

internal static class TroopCommand
{
    public static void Build(Battlefield field)
    {
    }
}

using Korvu.Game.Core;

namespace Korvu.Game.Content.Scenes.Battle;

internal static class RangedCommand
{
    public static void Build(Battlefield field)
    {
    }
}

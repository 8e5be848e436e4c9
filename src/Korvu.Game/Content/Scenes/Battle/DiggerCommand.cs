using Korvu.Game.Core;

namespace Korvu.Game.Content.Scenes.Battle;

internal static class DiggerCommand
{
    public static void Build(Battlefield field)
    {
    }
}

using Korvu.Game.Core;
using Korvu.Game.Units.Common;

namespace Korvu.Game.Content.Scenes.Battle;

internal static class RangedCommand
{
    public static void Build(Battlefield field, IReadOnlyDictionary<UnitKind, Troop> troops)
    {
    }
}

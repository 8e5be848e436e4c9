using Korvu.Game.Content.Figures;
using Korvu.Game.Core.Looks;
using Korvu.Game.Units;

namespace Korvu.Game.Content.Widgets;

/// <summary>Soldiers on display among the widgets.</summary>
internal static class Soldiers
{
    private const float FigureHeight = 38;

    /// <summary>An idling soldier. Like any widget, he lies in front of what was added before him.</summary>
    public static Figure AddSoldier(this SceneObject parent, UnitKind kind, Vector2 feet, float height)
    {
        var root = parent.AddChild(kind.ToString(), feet).Scaled(height / FigureHeight);
        root.Add(new SortingGroup(reach: height) { InTreeOrder = true });
        return FigureBuilder.Build(root, kind);
    }

    /// <summary>Gives a soldier all his gear in one material: stone, iron or gold.</summary>
    public static void WearAll(this Figure figure, Tier tier) =>
        figure.Wear(Enum.GetValues<Gear>().ToDictionary(item => item, _ => tier));
}

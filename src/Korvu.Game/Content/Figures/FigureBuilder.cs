using Korvu.Game.Content.Figures.Motions;
using Korvu.Game.Core.Looks;
using Korvu.Game.Units;

namespace Korvu.Game.Content.Figures;

/// <summary>Builds the soldiers' jointed bodies, for the battle and for display.</summary>
public static class FigureBuilder
{
    /// <summary>Gives a root its body, its <see cref="Figure"/> and a <see cref="ClipPlayer"/> playing idle.</summary>
    public static Figure Build(SceneObject root, UnitKind kind)
    {
        var costume = Costume.Of(kind.Type);
        var puppet = new Puppet(root, kind, costume);
        costume.Equip(puppet);
        if (kind.Type is not (UnitType.Striker or UnitType.CastleArcher))
        {
            PartColliders.Add(puppet.Rig, kind);
        }

        root.Add(new ClipPlayer(SoldierClips.Of(kind))).PlayAtOnce(kind.Clips.Idle);
        return root.Add(puppet.ToFigure());
    }
}

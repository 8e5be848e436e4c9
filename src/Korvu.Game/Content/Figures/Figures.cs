using Korvu.Game.Core.Looks;
using Korvu.Game.Units.Common;

namespace Korvu.Game.Content.Figures;

/// <summary>Builds the soldiers' jointed bodies, for the battle and for display.</summary>
public static class Figures
{
    /// <summary>Gives a root its body, its <see cref="Figure"/> and a <see cref="ClipPlayer"/> playing idle.</summary>
    public static Figure Build(SceneObject root, UnitKind kind)
    {
        root.AddChild("AttackPoint");
        root.AddChild("MoneyAddTrigger").Active = false;
        var names = kind.Clips;
        FacingClips[] pairs = [names.Run, names.Attack, names.Digging, names.Death];
        var clips = pairs.SelectMany(pair => new[] { pair.Left, pair.Right }).Append(names.Idle);
        root.Add(new ClipPlayer([.. clips.Select(name => new ClipBuilder(name, 1, loops: true).Build())])).Play(names.Idle);
        return root.Add(new Figure(new Dictionary<Gear, Sprite>(), (_, _) => Sprite.Solid));
    }
}

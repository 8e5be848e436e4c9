namespace Korvu.Game.Upgrades.Screen;

/// <summary>The armoury's two views. Each is its scenery, with models and bars, and the tab that leads away.</summary>
/// <param name="Anim">Plays <see cref="SwitchClip"/>.</param>
public sealed record UpgradeViews(
    SceneObject Units, SceneObject Castle, Button ChangeToCastle, Button ChangeToUnits, ClipPlayer Anim)
{
    public const string SwitchClip = "movingChangerTab";

    public void Show(bool castle)
    {
        Units.Active = ChangeToCastle.Owner.Active = !castle;
        Castle.Active = ChangeToUnits.Owner.Active = castle;
        Anim.Play(SwitchClip);
    }
}

/*
 * Switches the upgrade screen between its two views, keeping in ChangedToCastle the state that
 * MoveCameraUpgrade reads at every step to decide whether dragging may pan.
 */
using Korvu.Game.Upgrades.Flags;

namespace Korvu.Game.Upgrades.Screen;

/// <summary>The two tab buttons, which switch between the soldiers and the castle.</summary>
public sealed class Changer(UpgradeViews views, FlagChooser flags, AudioSource click) : Component
{
    public static readonly Vector2 CastleViewpoint = new(-4.27f, 0);

    public bool ChangedToCastle { get; private set; }

    protected override void Start()
    {
        views.ChangeToCastle.Clicked += ChangingToCastle;
        views.ChangeToUnits.Clicked += ChangingToUnits;
    }

    private void ChangingToCastle()
    {
        click.Play();
        Scene.Camera.Position = CastleViewpoint;
        ChangedToCastle = true;
        views.Show(castle: true);
        // Ends any trial of a flag, so the castle comes into view flying the applied one.
        flags.ClosingFlagsPanel();
    }

    private void ChangingToUnits()
    {
        click.Play();
        ChangedToCastle = false;
        views.Show(castle: false);
    }
}

/*
 * Builds a dark veil and the two tab buttons, and hands them with both views to UpgradeViews. The
 * clip finds its targets by name, so the constants must name both the tracks and the child
 * objects.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Upgrades.Screen;

namespace Korvu.Game.Content.Scenes.Upgrade;

/// <summary>The tab button of each view, and the fade between the two.</summary>
internal static class ViewTabs
{
    private const string Veil = "Veil";
    private const string Tabs = "Tabs";

    /// <summary>
    /// The veil starts at 0.9 and clears within 0.3 seconds, while the tabs rise by 10 and settle
    /// back.
    /// </summary>
    private static readonly Clip Switch = new ClipBuilder(UpgradeViews.SwitchClip, 0.3f)
        .Track(Veil, Channel.Opacity, (0, 0.9f), (0.3f, 0))
        .Track(Tabs, Channel.Y, (0, 0), (0.1f, 10), (0.3f, 0))
        .Build();

    public static UpgradeViews Build(SceneObject screen, SceneObject units, SceneObject castle)
    {
        var changer = screen.AddChild("Changer");
        var veil = changer.AddChild(Veil);
        veil.AddShade(darkness: 1);
        veil.Opacity = 0;

        var tabs = changer.AddChild(Tabs);
        var toCastle = AddTab(tabs, "ChangeToCastle", "Castle", "icons/castle");
        var toUnits = AddTab(tabs, "ChangeToUnits", "Units", "icons/people");
        // The units view comes first. Both tabs lie at the same place, so only the one leading to
        // the other view may be active.
        castle.Active = toUnits.Owner.Active = false;
        return new UpgradeViews(units, castle, toCastle, toUnits, changer.Add(new ClipPlayer(Switch)));
    }

    private static Button AddTab(SceneObject tabs, string name, string text, string icon) =>
        Dock.AddEndButton(tabs, name, text, icon, Dock.LeftEnd, ButtonColor.Blue);
}

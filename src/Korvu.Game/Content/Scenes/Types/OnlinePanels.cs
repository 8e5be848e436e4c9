/*
 * Builds the dialogs that the online modes need: a notice for a locked mode, and the pair shown
 * while an opponent is sought and once he is found. Both dialogs of the pair come from AddMatch,
 * so they share their size, the knight on the left and the room on the right, and changing from
 * one to the other looks like a single dialog whose contents change. OpponentSearch receives the
 * roots of the pair and runs them.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Core.Looks;
using Korvu.Game.Frame.Modes;
using Korvu.Game.Frame.Saves;
using Korvu.Game.Units;

namespace Korvu.Game.Content.Scenes.Types;

/// <summary>The dialogs of the online modes.</summary>
internal static class OnlinePanels
{
    private static readonly Vector2 SearchSize = new(700, 400);

    /// <summary>
    /// Returns the root of the dialog, which the caller passes on so that the notice can be shown
    /// when the locked mode is chosen.
    /// </summary>
    public static SceneObject AddLockNotice(this SceneObject screen, OnlineMode mode, string title, AudioSource click)
    {
        var dialog = screen.AddDialog($"Panel{mode.Mode}", title, new(560, 300));
        dialog.Body.AddIcon("icons/lock", new(0, 30), 96);
        var text = $"Reach level {mode.OpeningLevel} of the campaign\nto open this mode.";
        dialog.Body.AddText(text, new(0, -66), TextStyles.InkBody);
        dialog.AddCloseButton("CloseNotice", click);
        return dialog.Root;
    }

    public static OpponentSearch AddOpponentSearch(this SceneObject screen, Country opponent)
    {
        var searching = AddMatch(screen, "SearchingOpponentsPanel", "Searching...", "Looking for a worthy opponent.");
        // The outer object moves sideways and the icon in it up and down, each in its own time, so
        // the glass wanders about and does not swing along one line.
        var glass = searching.Body.AddChild("Glass").Sway(Channel.X, -26, 26, seconds: 1.5f);
        glass.AddIcon("icons/search", size: 120).Owner.Sway(Channel.Y, 0, 30, seconds: 1);
        searching.Body.AddText("?", new(205, 26), TextStyles.Title with { Size = 130, Color = Palette.Red });

        var found = AddMatch(screen, "OpponentFoundPanel", "Opponent found!", "Get ready for battle!");
        found.Body.AddText("VS", new(0, 10), TextStyles.Title with { Size = 76, Color = Palette.Gold });
        // The country is already settled when the dialogs are built. The flag fills the place on
        // the right where the other dialog has its question mark.
        found.Body.AddFlag(opponent, new(205, 24), width: 168).Sway(Channel.Rotation, -3, 3, seconds: 1);
        return screen.Add(new OpponentSearch(searching.Root, found.Root));
    }

    /// <summary>A dialog with the player's knight on the left and room for the opponent on the right.</summary>
    private static Dialog AddMatch(SceneObject screen, string name, string title, string message)
    {
        // The insets span x -310 to -100 and 100 to 310, which leaves 200 in the middle for the
        // glass or the "VS".
        var dialog = screen.AddDialog(name, title, SearchSize);
        dialog.Body.AddInset(new(-205, 10), new(210, 250));
        dialog.Body.AddInset(new(205, 10), new(210, 250));
        // Standing at y -68 and 156 high, the knight reaches y 88. He stays within the inset,
        // which ends at 135, and clear of the "You" below his feet.
        dialog.Body.AddSoldier(UnitKind.Friend(UnitType.Knight), new(-205, -68), height: 156).WearAll(Tier.Iron);
        dialog.Body.AddText("You", new(-205, -92), TextStyles.InkHeading);
        dialog.Body.AddText("Opponent", new(205, -92), TextStyles.InkHeading);
        dialog.Body.AddText(message, new(0, -146), TextStyles.InkBody);
        return dialog;
    }
}

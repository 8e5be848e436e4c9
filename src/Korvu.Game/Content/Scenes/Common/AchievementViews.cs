/*
 * Shows achievements in two ways: a dialog that lists all of them with a progress bar, and cards
 * that announce new ones. Both rely on PresentedAchievements, which reads from the saves what has
 * been announced. The dialog asks it about each entry, while the announcement takes its list from
 * PresentNew and shows nothing if that is empty.
 */
using Korvu.Game.Content.Texts;
using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame.Achievements;
using Korvu.Game.Frame.Saves;

namespace Korvu.Game.Content.Scenes.Common;

/// <summary>The list of all achievements, and the announcement of new ones.</summary>
internal static class AchievementViews
{
    /// <summary>
    /// Slightly less than a card's height of 66, so neighbouring cards overlap by 3.
    /// </summary>
    private const float AnnouncementPitch = 63;

    /// <summary>A dialog that ticks off what had been announced when it was made.</summary>
    public static SceneObject AddAchievementsPanel(this SceneObject screen, SaveSystem saves, AudioSource click)
    {
        var presented = new PresentedAchievements(saves);
        var dialog = screen.AddDialog("AchievementsPanel", "Achievements", new(940, 590));
        dialog.AddCloseButton("CloseAchievements", click);
        foreach (var achievement in Achievement.All)
        {
            AddEntry(dialog.Body, achievement, presented.Contains(achievement));
        }

        var (count, total) = (Achievement.All.Count(presented.Contains), Achievement.All.Count);
        // The bar takes the place after the last entry: with 11 achievements it would stand at
        // index 11, the bottom right.
        var bar = dialog.Body.AddBar(EntryPlace(total), new(380, 38), Palette.Green);
        // Without the cast, integer division would give 0 until everything is earned.
        bar.Fill = (float)count / total;
        bar.Owner.AddText($"{count} of {total} earned", default, TextStyles.Caption);
        return dialog.Root;
    }

    /// <summary>Announces what is newly earned, one below the other, for long enough to read them all.</summary>
    public static void AnnounceAchievements(this SceneObject screen, SaveSystem saves)
    {
        var earned = new PresentedAchievements(saves).PresentNew();
        if (earned.Count == 0)
        {
            return;
        }

        var heading = TextStyles.InkHeading.Left() with { Size = 20 };
        var congrats = screen.AddChild("AchievementsCongrats");
        foreach (var (row, achievement) in earned.Index())
        {
            var (title, deed) = AchievementTexts.Of(achievement);
            var card = congrats.AddChild($"achievement{achievement.Index}", new(0, 320 - row * AnnouncementPitch));
            card.AddCard(default, new(440, 66));
            card.AddIcon("icons/trophy", new(-184, 2), 42);
            card.AddText($"Achievement: {title}", new(-150, 14), heading);
            card.AddText(deed, new(-150, -10), TextStyles.InkSmall.Left());
        }

        // The time grows with the number of cards: one stays for 5 seconds, three for 8.
        var clip = Toast.Clip("achievementsCongratulations", seconds: 3.5f + 1.5f * earned.Count);
        congrats.Add(new ClipPlayer(clip)).Play(clip.Name);
    }

    /// <summary>
    /// Fills the left column from top to bottom, then the right, six places each and 82 apart.
    /// Index 0 is (-218, 190), 5 is (-218, -220) and 6 is (218, 190). From 12 on, the places of the
    /// right column repeat, so the entries and the bar together must not exceed twelve.
    /// </summary>
    private static Vector2 EntryPlace(int index) => new(index < 6 ? -218 : 218, 190 - index % 6 * 82);

    private static void AddEntry(SceneObject panel, Achievement achievement, bool achieved)
    {
        var (title, deed) = AchievementTexts.Of(achievement);
        var name = achieved ? "achievedAchievement" : "notAchievedAchievement";
        var entry = panel.AddChild($"{name}{achievement.Index}", EntryPlace(achievement.Index));
        entry.AddPicture(achieved ? "ui/card" : "ui/inset", size: new(424, 74));
        // The same icon serves both states: white leaves its colours alone, and black at a quarter
        // opacity turns it into a faint shadow.
        entry.AddIcon("icons/trophy", new(-172, 1)).Tint = achieved ? Rgba.White : new Rgba(0, 0, 0, 0.25f);
        entry.AddText(title, new(-134, 14), TextStyles.InkHeading.Left() with { Size = 22 });
        entry.AddText(deed, new(-134, -13), TextStyles.InkSmall.Left());
        if (achieved)
        {
            entry.AddIcon("icons/check", new(178, 2), 38);
        }
    }
}

/*
 * Builds one card in a lasting scene and reuses it for each notice that is posted.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame;

namespace Korvu.Game.Content.Scenes.Common;

/// <summary>Shows the latest notice for a few seconds, over whatever scene is up.</summary>
internal static class NoticeBoard
{
    public static void Build(Scene lasting, Notices notices)
    {
        var board = lasting.Screen.AddChild("NoticeBoard");
        var toast = board.AddCard(new(0, 330), new(750, 50));
        var label = toast.AddLabel("Notice", new(0, 2), TextStyles.InkBody with { Size = 20 });
        var clip = Toast.Clip("notice", seconds: 4.5f);
        var player = board.Add(new ClipPlayer(clip));
        // Hidden until the first notice. The handler must switch the board on before it plays the
        // clip, and a newer notice replaces the text of the last.
        board.Active = false;
        notices.Posted += text =>
        {
            label.Text = text;
            board.Active = true;
            player.PlayAtOnce(clip.Name);
        };
    }
}

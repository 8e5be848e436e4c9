/*
 * Builds one hidden toast in the lasting scene and uses it again for each notice, so a new notice
 * replaces the text of the one on show and does not wait for it.
 */
using Korvu.Game.Content.Widgets;
using Korvu.Game.Frame;

namespace Korvu.Game.Content.Scenes;

/// <summary>Shows the latest notice for a few seconds, over whatever scene is up.</summary>
internal static class NoticeBoard
{
    public static void Build(Scene lasting, Notices notices)
    {
        var board = lasting.Screen.AddChild("NoticeBoard");
        var toast = board.AddPlate(new(0, 306), new(620, 76));
        var label = toast.AddChild("Notice").Add(new Label("", TextStyles.Caption) { WrapWidth = 560 });
        var clip = Toast.Clip("notice", seconds: 4.5f);
        var player = board.Add(new ClipPlayer(clip));
        board.Active = false;
        notices.Posted += text =>
        {
            label.Text = text;
            // The player sits on the board itself, so the board is switched on before its clip
            // starts over.
            board.Active = true;
            player.Restart(clip.Name);
        };
    }
}

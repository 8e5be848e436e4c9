using Korvu.Game.Frame;

namespace Korvu.Game.Content.Scenes;

/// <summary>Shows notices over whatever scene is up.</summary>
internal static class NoticeBoard
{
    public static void Build(Scene lasting, Notices notices)
    {
        var label = lasting.Screen.AddChild("Notice", new(0, 300)).Add(new Label("", new TextStyle(20, Rgba.White)));
        notices.Posted += text => label.Text = text;
    }
}

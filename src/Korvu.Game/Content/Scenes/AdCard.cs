using Korvu.Game.Frame.Ads;

namespace Korvu.Game.Content.Scenes;

/// <summary>The full-window card that stands in for an advertisement.</summary>
internal static class AdCard
{
    public static void Build(Scene scene, AdShowing showing) =>
        scene.Screen.AddChild("CloseAd").Add(new Button(Canvas.Size)).Clicked += showing.Close;
}

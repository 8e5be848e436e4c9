/*
 * Adds the scene's music, driven by the session taken from the services.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Music;

namespace Korvu.Game.Content.Scenes;

internal static class UpgradeScene
{
    public static void Build(Scene scene, Services services) => scene.AddMusic(services.Session);
}

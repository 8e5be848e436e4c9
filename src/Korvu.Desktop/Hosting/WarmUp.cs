using System.Reflection;
using System.Runtime.CompilerServices;
using Korvu.Desktop.Pictures;
using Korvu.Engine.Scenes;
using Korvu.Game.Content;

namespace Korvu.Desktop.Hosting;

/// <summary>Does in the background, while the window opens, what would stall each scene's first frame.</summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Task Start(PictureLibrary pictures) => Task.WhenAll(
        pictures.ReadAhead(),
        Task.Run(() =>
        {
            Compile(typeof(Stage).Assembly);
            Compile(typeof(KorvuGame).Assembly);
            KorvuGame.BakeClips();
        }));

    /// <summary>On a first visit, most of the time to build a scene would go into compiling its builder.</summary>
    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}

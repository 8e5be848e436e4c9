using System.Reflection;
using System.Runtime.CompilerServices;
using Korvu.Desktop.Pictures;
using Korvu.Engine.Scenes;
using Korvu.Game.Content;

namespace Korvu.Desktop.Hosting;

/// <summary>Does in the background, while the window opens, what would otherwise stall each scene's first frame.</summary>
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
        }));

    /// <summary>Most of the time that a scene takes to build on its first visit goes into compiling its builder.</summary>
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

using Korvu.Game.Content;

namespace Korvu.Harness;

/// <summary>A silent run of the game, on a given data folder or on one that is thrown away with it.</summary>
public sealed class ScratchGame : HeadlessGame, IDisposable
{
    private readonly string folder;
    private readonly TemporaryFolder? ownFolder;

    private ScratchGame(long seed, string folder, TemporaryFolder? ownFolder)
        : base(new KorvuGame(SilentDevice(folder), seed))
    {
        this.folder = folder;
        this.ownFolder = ownFolder;
    }

    public static ScratchGame Start(long seed = 1, string? folder = null)
    {
        var ownFolder = folder is null ? new TemporaryFolder() : null;
        return new ScratchGame(seed, folder ?? ownFolder!.Root, ownFolder);
    }

    /// <summary>A new run of the game on this one's data folder.</summary>
    public ScratchGame Restart(long seed) => Start(seed, folder);

    public void Dispose() => ownFolder?.Dispose();

    private static Device SilentDevice(string folder) =>
        new(new DataFolder(folder), new SilentOutput(), new NoBrowser(), TextWriter.Null, Console.Error);

    private sealed class NoBrowser : ILinkOpener
    {
        public bool Open(Uri address) => false;
    }
}

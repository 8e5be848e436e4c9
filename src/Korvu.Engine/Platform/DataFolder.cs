namespace Korvu.Engine.Platform;

/// <summary>
/// The folder where a game keeps its files. Operations that fail throw what <see cref="IsFailure"/> knows.
/// </summary>
public sealed class DataFolder(string path)
{
    public string Path => path;

    /// <summary>Whether an exception is the file system refusing, rather than a mistake in the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => System.IO.Path.Join(path, name);

    /// <summary>
    /// A file's bytes, at most <paramref name="limit"/> of them, or nothing if there is no such file.
    /// </summary>
    public byte[]? Read(string name, int limit)
    {
        if (!File.Exists(PathOf(name)))
        {
            return null;
        }

        using var file = File.OpenRead(PathOf(name));
        var bytes = new byte[Math.Min(file.Length, limit)];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Replaces a file in one move, so that a crash or a full disk leaves the old one whole.</summary>
    public void Replace(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(path);
        var draft = PathOf(name + ".new");
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    }

    /// <summary>Copies a file to a name beside it that is not taken yet, such as "name.damaged1".</summary>
    public void KeepCopy(string name, string mark)
    {
        var copies = Enumerable.Range(1, int.MaxValue).Select(number => PathOf($"{name}.{mark}{number}"));
        File.Copy(PathOf(name), copies.First(copy => !System.IO.Path.Exists(copy)));
    }

    public void AppendLine(string name, string line)
    {
        Directory.CreateDirectory(path);
        File.AppendAllLines(PathOf(name), [line]);
    }
}

namespace Korvu.Game.Frame.Saves;

/// <summary>Loads and saves the twelve files. It never throws for a bad file or disk: it says so and goes on.</summary>
public sealed class SaveSystem(DataFolder folder, TextWriter errors, Notices notices)
{
    /// <summary>A save is about 5 kB. Reading stops far beyond that, so no file can use up the memory.</summary>
    private const int SizeLimit = 1 << 20;

    /// <summary>
    /// What could not be written. It is served to loads, so that play goes on from it until the game ends.
    /// </summary>
    private readonly Dictionary<SaveFile, byte[]> unwritten = [];

    /// <summary>
    /// The files that play goes on without. One that was only locked may be sound, and must be kept too.
    /// </summary>
    private readonly HashSet<SaveFile> unread = [];

    public static string NameOf(SaveFile file) => file == SaveFile.Upgrades ? "stats.korvu" : $"stats.korvu{file}";

    /// <summary>The file's record, or nothing if it is missing or cannot be read.</summary>
    public DataToSave? LoadInfo(SaveFile file)
    {
        try
        {
            var bytes = unwritten.GetValueOrDefault(file) ?? folder.Read(NameOf(file), SizeLimit);
            return bytes is null ? null : SaveFormat.Read(bytes);
        }
        catch (Exception error) when (error is InvalidDataException || DataFolder.IsFailure(error))
        {
            if (unread.Add(file))
            {
                errors.WriteLine($"Korvu cannot read {PathOf(file)} ({error.Message}) and goes on without it.");
            }

            return null;
        }
    }

    /// <summary>The file's record, or a new one if it is missing or cannot be read.</summary>
    public DataToSave LoadOrNew(SaveFile file) => LoadInfo(file) ?? new DataToSave();

    public void SaveInfo(SaveFile file, DataToSave record)
    {
        var bytes = SaveFormat.Write(record);
        try
        {
            Write(file, bytes);
            unwritten.Remove(file);
        }
        catch (Exception error) when (DataFolder.IsFailure(error))
        {
            if (!bytes.SequenceEqual(unwritten.GetValueOrDefault(file)))
            {
                errors.WriteLine($"Korvu cannot save {PathOf(file)}: {error.Message}");
                notices.Post("Your progress could not be saved. It lasts until you close the game.");
            }

            unwritten[file] = bytes;
        }
    }

    private static bool IsReadable(byte[] bytes)
    {
        try
        {
            SaveFormat.Read(bytes);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private string PathOf(SaveFile file) => folder.PathOf(NameOf(file));

    private void Write(SaveFile file, byte[] bytes)
    {
        var name = NameOf(file);
        var old = folder.Read(name, SizeLimit);
        if (bytes.SequenceEqual(old))
        {
            return;
        }

        if (old is not null && (unread.Contains(file) || !IsReadable(old)))
        {
            folder.KeepCopy(name, "damaged");
            unread.Remove(file);
        }

        folder.Replace(name, bytes);
    }
}

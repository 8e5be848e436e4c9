using System.Collections.Concurrent;
using System.Xml;
using Korvu.Engine.Rendering;
using SkiaSharp;

namespace Korvu.Desktop.Pictures;

/// <summary>Finds the picture for each thing a scene draws: art by its name, and labels by their text.</summary>
public sealed class PictureLibrary
{
    /// <summary>Counters make new texts without end, so labels are forgotten when there are this many.</summary>
    private const int MostLabels = 2000;

    private readonly string artFolder;
    private readonly TextWriter errors;
    private readonly Lazy<Typesetter> typesetter;
    private readonly ConcurrentDictionary<string, Lazy<Picture?>> art = [];
    private readonly Dictionary<(string, TextStyle, float), Picture?> labels = [];

    /// <param name="errors">Gets one line for each picture that cannot be read. Such a picture is left out.</param>
    public PictureLibrary(string assetFolder, TextWriter errors)
    {
        artFolder = Path.Join(assetFolder, "art");
        this.errors = TextWriter.Synchronized(errors);
        typesetter = new(() => new Typesetter(Path.Join(assetFolder, "fonts")));
        art[Sprite.Solid] = new(WhiteSquare);
    }

    /// <summary>Starts to read all the art in the background, so that no scene has to wait for its own.</summary>
    public Task ReadAhead() => Task.Run(() =>
    {
        var names = Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(artFolder, path), null).Replace('\\', '/'));
        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = (Environment.ProcessorCount + 1) / 2 };
        Parallel.ForEach(names, halfTheCores, name => Art(name));
    });

    /// <summary>A picture of the art folder. Any thread may ask.</summary>
    public Picture? Art(string name) =>
        art.GetOrAdd(name, static (wanted, library) => library.ReadLater(wanted), this).Value;

    /// <summary>The picture that an item shows, if it shows any. Only the drawing thread may ask.</summary>
    public Picture? Of(in DrawItem item)
    {
        if (item.Style is not { } style)
        {
            return Art(item.Content);
        }

        var key = (item.Content, style, item.Size.X);
        if (!labels.TryGetValue(key, out var label))
        {
            if (labels.Count == MostLabels)
            {
                labels.Clear();
            }

            label = labels[key] = typesetter.Value.Set(item.Content, style, item.Size.X);
        }

        return label;
    }

    private static Picture WhiteSquare()
    {
        var bounds = new SKRect(-0.5f, -0.5f, 0.5f, 0.5f);
        return new Picture(Picture.Record(bounds, canvas => canvas.DrawColor(SKColors.White)), bounds, 1)
        {
            IsPlain = true,
        };
    }

    private Lazy<Picture?> ReadLater(string name) => new(() =>
    {
        try
        {
            return SvgFile.Read(Path.Join(artFolder, name + ".svg"));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or XmlException or FormatException)
        {
            errors.WriteLine($"Korvu cannot show the picture '{name}': {error.Message}");
            return null;
        }
    });
}

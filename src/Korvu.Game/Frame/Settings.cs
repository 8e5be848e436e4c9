using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvu.Game.Frame;

/// <summary>The optional settings.json of the data folder. Whatever it leaves out keeps its default.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private const int SizeLimit = 1 << 16;

    public LinkSettings Links { get; init; } = new();

    public AdUnitIds InterstitialAds { get; init; } = new();

    public AdUnitIds RewardedAds { get; init; } = new();

    public static Settings Load(DataFolder folder, TextWriter errors)
    {
        try
        {
            return folder.Read(FileName, SizeLimit) is { } bytes ? Parse(bytes) : new Settings();
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFailure(error))
        {
            errors.WriteLine($"Korvu cannot use {folder.PathOf(FileName)} and takes the defaults: {error.Message}");
            return new Settings();
        }
    }

    private static Settings Parse(byte[] bytes)
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        using var stream = new MemoryStream(bytes);
        return JsonSerializer.Deserialize<Settings>(stream, options) ?? throw new JsonException("It holds no object.");
    }
}

/// <summary>The addresses of the game's own store page, its privacy page and the sibling games' store pages.</summary>
public sealed record LinkSettings(
    string? Store = null,
    string? Privacy = null,
    string? Vessik = null,
    string? Quissel = null,
    string? Zentor = null);

/// <summary>The three ad units of one kind.</summary>
public sealed record AdUnitIds(string High = "house-high", string Medium = "house-medium", string Low = "house-low");

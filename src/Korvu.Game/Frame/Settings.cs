/*
 * Reads the player's optional settings from JSON and falls back to the defaults as a whole: a
 * missing file does so silently, while a file that cannot be read or parsed is first reported to
 * `errors`.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Korvu.Game.Frame.Ads;
using Korvu.Game.Frame.Links;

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
        // Strict on purpose of the result: an unknown key, or null for a section that may not be
        // null, raises a JsonException at any depth, so one misspelt key puts all settings back to
        // their defaults.
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        using var stream = new MemoryStream(bytes);
        // A file holding just `null` parses without error, so it is turned into the exception that
        // Load catches.
        return JsonSerializer.Deserialize<Settings>(stream, options) ?? throw new JsonException("It holds no object.");
    }
}

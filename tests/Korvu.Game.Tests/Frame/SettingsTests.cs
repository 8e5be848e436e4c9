/*
 * Writes a settings file into a temporary data folder and loads it, checking the result and the
 * error lines. A partial file keeps the defaults for the rest; an unacceptable one gives all the
 * defaults and one line naming the file.
 */
using Korvu.Game.Frame;
using Korvu.Game.Frame.Ads;
using Korvu.Game.Frame.Links;

namespace Korvu.Game.Tests.Frame;

public sealed class SettingsTests : IDisposable
{
    private readonly TestDevice device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void WhatAFileLeavesOutKeepsItsDefault()
    {
        // Prepended by hand, since File.WriteAllText writes UTF-8 without a mark by default.
        const string ByteOrderMark = "\uFEFF";
        var settings = Load(
            ByteOrderMark + """{ "links": { "store": "https://example.com/k" }, "rewardedAds": { "low": "x" } }""");

        Assert.Equal(new LinkSettings(Store: "https://example.com/k"), settings.Links);
        Assert.Equal(new AdUnitIds(Low: "x"), settings.RewardedAds);
        Assert.Empty(device.ErrorLines);
    }

    /// <summary>
    /// The last case shows that a misspelt name is refused like a wrong type, so a typing error
    /// does not pass unnoticed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "links": null }""")]
    [InlineData("""{ "links": { "store": 5 } }""")]
    [InlineData("""{ "links": { "stoer": "https://example.com" } }""")]
    public void ABadFileGetsOneLineAndTheDefaults(string json)
    {
        Assert.Equal(new Settings(), Load(json));
        Assert.Contains(Settings.FileName, Assert.Single(device.ErrorLines));
    }

    private Settings Load(string json)
    {
        File.WriteAllText(device.Data.PathOf(Settings.FileName), json);
        return Settings.Load(device.Data, device.Errors);
    }
}

using Korvu.Game.Content;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Saves;
using Korvu.Harness;

namespace Korvu.Game.Tests;

/// <summary>The whole game on a <see cref="TestDevice"/>, and what a player does and reads in it.</summary>
public sealed class TestGame(TestDevice device, long seed = 1)
    : HeadlessGame(new KorvuGame(device.Device, seed)), IDisposable
{
    public TestGame(long seed = 1)
        : this(new TestDevice(), seed)
    {
    }

    public TestDevice Device => device;

    /// <summary>A new run of the game on the same data folder.</summary>
    public TestGame Restart() => new(device, seed: 2);

    /// <summary>Enters the armoury as one who has seen its tutorial.</summary>
    public void EnterArmoury()
    {
        Saves.SaveInfo(SaveFile.TutorialUpgrade, new DataToSave { [Stored.TutorialUpgradeShown] = true });
        Open(SceneNames.Upgrade);
    }

    /// <summary>Clicks buttons in turn, and fails on one that is hidden, covered, disabled or out of view.</summary>
    public void Press(params string[] buttons)
    {
        foreach (var name in buttons)
        {
            Assert.True(CanPress(name), $"'{name}' cannot be pressed.");
            Click(name);
        }
    }

    public bool CanPress(string name) => Shown(name) is { } button && CanPress(button);

    /// <summary>The text of a label, or nothing while it is hidden.</summary>
    public string? Read(string label) => Shown(label)?.Require<Label>().Text;

    /// <summary>The pictures that are switched on below a shown object.</summary>
    public IEnumerable<string> PicturesOf(string name) => Shown(name)!.Tree()
        .Where(item => item.ActiveInScene).Select(item => item.Get<Sprite>()?.Art).OfType<string>();

    /// <summary>Watches the ad that is up for a while, closes it, and lets its caller's wait run out.</summary>
    public void WatchAd(float seconds = 3.1f)
    {
        Run(seconds);
        Click("CloseAd");
        Run(0.6f);
    }

    public void Dispose() => device.Dispose();
}

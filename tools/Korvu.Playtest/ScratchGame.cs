using Korvu.Game.Content;
using Korvu.Game.Frame;
using Korvu.Game.Frame.Saves;

namespace Korvu.Playtest;

/// <summary>The whole game, headless and silent, on a data folder that is thrown away with it.</summary>
internal sealed class ScratchGame : HeadlessHost, IDisposable
{
    private readonly DataFolder data;

    private ScratchGame(KorvuGame game, DataFolder data)
        : base(game.Stage)
    {
        this.data = data;
        Services = game.Services;
    }

    public Services Services { get; }

    public static ScratchGame Start(long seed = 1)
    {
        var data = new DataFolder(Directory.CreateTempSubdirectory("korvu-playtest-").FullName);
        var device = new Device(data, new SilentOutput(), new NoBrowser(), TextWriter.Null, Console.Error);
        return new ScratchGame(new KorvuGame(device, seed), data);
    }

    /// <summary>Loads a scene and runs its first step.</summary>
    public void Open(string scene)
    {
        Stage.Load(scene);
        Step();
    }

    public void StartBattle(int level)
    {
        Services.Session.ReadyToStartLevel = level;
        Open(SceneNames.Battle);
    }

    public void GiveDiamonds(int balance) =>
        Services.Saves.Save(SaveFile.Balance, new DataToSave { [Stored.MoneyGeneral] = balance });

    public void OpenLevelsUpTo(int highest)
    {
        var map = new DataToSave();
        for (var level = 1; level <= highest; level++)
        {
            map[Stored.LevelIsOpen(level)] = true;
        }

        Services.Saves.Save(SaveFile.Map, map);
    }

    public void Dispose() => Directory.Delete(data.Path, recursive: true);

    private sealed class NoBrowser : ILinkOpener
    {
        public bool Open(Uri address) => false;
    }
}

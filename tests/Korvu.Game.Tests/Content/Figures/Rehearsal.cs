using Korvu.Game.Units;

namespace Korvu.Game.Tests.Content.Figures;

/// <summary>A real battle unit, out of everyone's reach and under no orders, that plays clips to be measured.</summary>
internal sealed class Rehearsal : IDisposable
{
    private readonly TestGame game = new();

    public Rehearsal(string kind)
    {
        Kind = UnitKind.All.Single(each => each.ToString() == kind);
        Root = game.StartBattle(1).Barracks.Spawn(Kind, new Vector2(53, 20)).Owner;
        Root.Tag = null;

        // Between steps a crossfade shows a pose that no hit test ever meets.
        Root.Require<Crossfade>().Remove();
        game.Step();
    }

    public UnitKind Kind { get; }

    public SceneObject Root { get; }

    public ClipPlayer Player => Root.Require<ClipPlayer>();

    public IEnumerable<string> Clips => Player.Clips.Select(clip => clip.Name);

    public IEnumerable<string> LivingClips =>
        Clips.Where(name => !name.StartsWith("Death") && !name.StartsWith("main"));

    /// <summary>Where a named part is, in world units from the unit's feet.</summary>
    public Vector2 Place(string part) => Root.Find(part).Position - Root.Position;

    public bool Shows(string part) => Root.Find(part).ActiveInScene;

    /// <summary>Plays a clip once through and takes a measure at each step.</summary>
    public List<T> Play<T>(string clip, Func<T> measure)
    {
        var measures = new List<T>();
        Player.Restart(clip);
        for (var left = Player.Playing!.Steps; left > 0; left--)
        {
            game.Step();
            measures.Add(measure());
        }

        return measures;
    }

    public void PlayUntil(string clip, Func<bool> done)
    {
        Player.Restart(clip);
        Assert.True(game.RunUntil(done, seconds: 3), $"{clip} never got there.");
    }

    public void Dispose() => game.Dispose();
}

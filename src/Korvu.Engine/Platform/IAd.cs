namespace Korvu.Engine.Platform;

/// <summary>One advertisement, good for one showing. Disposing of it releases it.</summary>
public interface IAd : IDisposable
{
    /// <summary>Tells of an event; a failure comes with the network's message.</summary>
    event Action<AdEvent, string?> Reported;

    bool IsLoaded { get; }

    void Load();

    void Show();
}

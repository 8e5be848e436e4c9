namespace Korvu.Engine.Platform;

/// <summary>Supplies full-window advertisements. Their events arrive between steps, on the game's thread.</summary>
public interface IAdNetwork
{
    void Initialize();

    IAd Create(AdKind kind, string unitId);
}

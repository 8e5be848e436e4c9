namespace Korvu.Engine.Platform;

/// <summary>Shows pages in the system's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Hands an address to the system, and tells whether there was anything to take it.</summary>
    bool Open(Uri address);
}

namespace Korvu.Desktop;

/// <summary>Where the pictures, fonts and sounds are, whatever the working folder.</summary>
public static class Assets
{
    public static string Folder => Path.Join(AppContext.BaseDirectory, "assets");
}

namespace Korvu.Game.Frame.Links;

/// <summary>Opens pages in the browser, and tells the player when it cannot.</summary>
public sealed class OutsidePages(LinkSettings addresses, ILinkOpener opener, Notices notices)
{
    public LinkSettings Addresses => addresses;

    /// <summary>Opens a web address. Nothing else is ever handed over, since the system might run it.</summary>
    public void Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            notices.Post("This page has no address yet.");
        }
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            HandOver(uri);
        }
        else
        {
            notices.Post("This page's address is not a web address.");
        }
    }

    /// <summary>Opens the configured privacy page, or else the one that ships with the game.</summary>
    public void OpenPrivacyPage()
    {
        if (string.IsNullOrWhiteSpace(addresses.Privacy))
        {
            HandOver(new Uri(Path.Join(AppContext.BaseDirectory, "assets", "privacy.html")));
        }
        else
        {
            Open(addresses.Privacy);
        }
    }

    private void HandOver(Uri address)
    {
        if (!opener.Open(address))
        {
            notices.Post("No browser was found to open this page.");
        }
    }
}

namespace Cuptide.Services.Device;

public static class OutsidePage
{
    /// <summary>Opens a web page in the browser. Other schemes can start programs, so they are refused.</summary>
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not an http or https address, so it was not opened.");
        }
        else if (!Runtime.Device.Open(page))
        {
            Log.Warning($"{page} could not be opened.");
        }
    }
}

namespace NimbleBridge.Desktop;

/// <summary>Opens web, mail and text-message addresses, and nothing else: the system would as readily run a file.</summary>
public sealed class SystemLinks(Func<string, bool> open) : ILinkOpener
{
    public bool Open(string address) => address.Split(':') is ["https" or "http" or "mailto" or "sms", _, ..] && open(address);
}

namespace NimbleBridge.Foundation;

/// <summary>Hands web, "mailto:" and "sms:" addresses to the programs that deal with them.</summary>
public interface ILinkOpener
{
    /// <returns>Whether a program took the address.</returns>
    bool Open(string address);
}

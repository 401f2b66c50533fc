using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace NimbleBridge.Desktop;

/// <summary>A server that runs elsewhere.</summary>
public sealed partial class SharedServer : ICloudServices
{
    private readonly Uri _address;

    /// <exception cref="LaunchException">The address would send the player's sign-in in the clear.</exception>
    public SharedServer(Uri address)
    {
        if (address is not { IsAbsoluteUri: true } or not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
        {
            throw new LaunchException("The server's address must begin with https://, or with http:// for one on this computer.");
        }

        _address = new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");
    }

    /// <summary>A folder name that a person can recognise and that no other server shares.</summary>
    public string ProfileName
    {
        get
        {
            var fingerprint = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(_address.AbsoluteUri)), 0, 6);
            return $"{Unsafe().Replace(_address.IdnHost, "-")}-{fingerprint}";
        }
    }

    public Task<Uri> PrepareAsync() => Task.FromResult(_address);

    [GeneratedRegex("[^a-z0-9.]")]
    private static partial Regex Unsafe();
}

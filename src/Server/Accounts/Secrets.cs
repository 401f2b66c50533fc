using System.Security.Cryptography;
using System.Text;

namespace NimbleBridge.Server;

/// <summary>Tokens and recovery codes are long and random, so a plain hash keeps them safe.</summary>
internal static class Secrets
{
    public static string NewToken() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}

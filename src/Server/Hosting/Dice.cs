using System.Security.Cryptography;
using System.Text;

namespace NimbleBridge.Server;

/// <summary>The server's chance. With a seed, the same purpose always throws the same way, also after a restart.</summary>
internal sealed class Dice(ServerOptions options)
{
    public Random For(string purpose) => options.Seed is { } seed
        ? new Random(BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"{seed} {purpose}"))))
        : new Random();
}

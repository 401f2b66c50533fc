using System.Security.Cryptography;
using System.Text;

namespace NimbleBridge.Protocol;

/// <summary>The long random code that stands in for a social identity: whoever holds it may load the account linked to it.</summary>
public static class RecoveryCode
{
    // No I, L, O or U, which are easily misread when the code is copied by hand.
    private const string Alphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
    private const int RandomLength = 26;
    private const int CheckLength = 2;

    /// <summary>Seven groups of four characters: 130 random bits, and a check that catches slips of the finger.</summary>
    public static string Create()
    {
        var random = RandomNumberGenerator.GetString(Alphabet, RandomLength);
        return string.Join('-', (random + Check(random)).Chunk(4).Select(group => new string(group)));
    }

    /// <summary>The code without its separators and in capitals, or null when the text is no code.</summary>
    public static string? Normalise(string? text)
    {
        var code = string.Concat((text ?? "").Where(c => c != '-' && !char.IsWhiteSpace(c)))
            .ToUpperInvariant().Replace('O', '0').Replace('I', '1').Replace('L', '1');
        var isCode = code.Length == RandomLength + CheckLength && code.All(Alphabet.Contains)
            && code[RandomLength..] == Check(code[..RandomLength]);
        return isCode ? code : null;
    }

    public static bool IsValid(string? text) => Normalise(text) is not null;

    private static string Check(string random) =>
        string.Concat(SHA256.HashData(Encoding.ASCII.GetBytes(random)).Take(CheckLength).Select(b => Alphabet[b % Alphabet.Length]));
}

using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace NimbleBridge.Backend;

/// <summary>The bytes of a save file: UTF-8 text behind its 32-bit length, gzipped, then scrambled with a key.</summary>
public static class SaveFormat
{
    /// <summary>Far above any real record; it only stops a damaged length from exhausting memory.</summary>
    public const int MaxTextBytes = 16 * 1024 * 1024;

    public static byte[] Encode(string text, string password)
    {
        var utf8 = Encoding.UTF8.GetBytes(text);
        if (utf8.Length > MaxTextBytes)
        {
            throw new InvalidDataException($"Serialize(string) too long: {utf8.Length}! Maximal length: {MaxTextBytes}");
        }

        using var compressed = new MemoryStream();
        using (var writer = new BinaryWriter(new GZipStream(compressed, CompressionMode.Compress)))
        {
            writer.Write(utf8.Length);
            writer.Write(utf8);
        }

        return password.Length > 0
            ? Scramble(compressed.ToArray(), password)
            : throw new InvalidDataException("Cannot Encrypt Bytes! Bytes or Key are empty!");
    }

    /// <exception cref="InvalidDataException">The bytes are damaged, or were written with another password.</exception>
    /// <exception cref="EndOfStreamException">The bytes are cut short.</exception>
    public static string Decode(byte[] file, string password)
    {
        if (file.Length == 0 || password.Length == 0)
        {
            throw new InvalidDataException("Cannot Decrypt Bytes! Bytes or Key are empty!");
        }

        using var gzip = new GZipStream(new MemoryStream(Scramble(file, password)), CompressionMode.Decompress);
        Span<byte> prefix = stackalloc byte[sizeof(int)];
        gzip.ReadExactly(prefix);
        var length = BinaryPrimitives.ReadInt32LittleEndian(prefix);
        if (length > MaxTextBytes)
        {
            throw new InvalidDataException($"ReadString() too long: {length}! Maximal length: {MaxTextBytes}");
        }

        var utf8 = new byte[Math.Max(length, 0)];
        gzip.ReadExactly(utf8);

        // Reading on to the end makes gzip verify its checksum.
        return gzip.ReadByte() < 0 ? Encoding.UTF8.GetString(utf8) : throw new InvalidDataException("The text is longer than its length.");
    }

    /// <summary>The ending of every save file's name.</summary>
    public const string Extension = ".ser";

    /// <summary>Whether the bytes hold a whole save written with <paramref name="password"/>.</summary>
    public static bool Opens(byte[] file, string password)
    {
        try
        {
            Decode(file, password);
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException)
        {
            return false;
        }
    }

    /// <summary>Its own inverse. It deters casual editing and is no encryption.</summary>
    public static byte[] Scramble(byte[] data, string password)
    {
        var key = Encoding.UTF8.GetBytes(password);
        var keyStep = (key.Length - 1) / 4;
        var stride = 1;
        for (var length = data.Length; length >= 1000; length /= 10)
        {
            stride *= 10;
        }

        byte[] scrambled = [.. data];
        for (var j = 0; j * stride < scrambled.Length; j++)
        {
            scrambled[j * stride] ^= key[(j % 4 + 1) * keyStep];
        }

        return scrambled;
    }
}

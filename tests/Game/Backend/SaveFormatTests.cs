/*
 * Checks the bytes of a save and what happens when they are damaged. The first test undoes the
 * scrambling and the gzip by hand, the second scrambles zero bytes so that the key and its spacing
 * show through, and the third flips each bit of an encoded file in turn. Encode, Scramble and
 * Decode must agree on the same password.
 */
using System.IO.Compression;
using System.Text;

namespace NimbleBridge.Tests.Backend;

/// <summary>The bytes of a save file.</summary>
public sealed class SaveFormatTests
{
    private const string Password = "abcd1234";

    [Fact]
    public void AFileIsALengthAndTextGzippedAndScrambledWithTheSecondToFifthByteOfThePassword()
    {
        var file = SaveFormat.Encode("{\"é\":1}", Password);

        var gzip = file.Select((value, i) => (byte)(value ^ "bcd1"[i % 4])).ToArray();
        using var content = new MemoryStream();
        new GZipStream(new MemoryStream(gzip), CompressionMode.Decompress).CopyTo(content);
        // The length comes first, low byte first, and counts UTF-8 bytes: the text has 7
        // characters, but é takes two bytes, so 8.
        Assert.Equal([8, 0, 0, 0, .. Encoding.UTF8.GetBytes("{\"é\":1}")], content.ToArray());
        Assert.Equal("{\"é\":1}", SaveFormat.Decode(file, Password));
        Assert.Throws<InvalidDataException>(() => SaveFormat.Decode(file, "azzz9234"));
    }

    [Theory]
    [InlineData(999, 1)]
    [InlineData(1000, 10)]
    [InlineData(9999, 10)]
    [InlineData(10000, 100)]
    public void LongerFilesAreScrambledMoreSparsely(int length, int stride)
    {
        // Zero XOR key gives the key itself. At length 1000 the bytes 0, 10, 20, 30 and 40 become
        // b, c, d, 1 and b, and the rest stay zero.
        var expected = Enumerable.Range(0, length).Select(i => i % stride == 0 ? (byte)"bcd1"[i / stride % 4] : (byte)0);

        Assert.Equal(expected, SaveFormat.Scramble(new byte[length], Password));
    }

    [Fact]
    public void NoFlippedBitPassesAsAnotherText()
    {
        const string text = """{"XP":123456,"Name":"Ada","CompletedLessons":[0,1,2,3]}""";
        var file = SaveFormat.Encode(text, Password);
        for (var bit = 0; bit < file.Length * 8; bit++)
        {
            byte[] damaged = [.. file];
            damaged[bit / 8] ^= (byte)(1 << bit % 8);
            string? read = null;
            var error = Record.Exception(() => read = SaveFormat.Decode(damaged, Password));

            // Some bits do not affect the text, such as the time in a gzip header, so reading the
            // right text is accepted too. Only a different text or another kind of exception
            // fails.
            Assert.True(read == text || error is InvalidDataException or IOException, $"bit {bit}: {read} {error}");
        }
    }
}

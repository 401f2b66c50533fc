/*
 * Turns a word for a pitch into hertz, trying it first as a positive number and then as a note in
 * equal temperament.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace NimbleBridge.Stage;

/// <summary>Reads a pitch written as a note ("Bb3") or as hertz ("440").</summary>
internal static partial class Pitch
{
    private const string Semitones = "C D EF G A B";

    public static float Hertz(string text)
    {
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var hertz) && hertz > 0)
        {
            return hertz;
        }

        if (!Note().IsMatch(text))
        {
            throw new FormatException($"\"{text}\" is no note");
        }

        var accidental = text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // A letter's place in Semitones is its distance from C: Bb3 gives 11 - 1 - 12 - 9 = -11,
        // about 233 Hz.
        var aboveConcertA = Semitones.IndexOf(text[0]) + accidental + 12 * (text[^1] - '4') - Semitones.IndexOf('A');
        return 440 * MathF.Pow(2, aboveConcertA / 12f);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex Note();
}

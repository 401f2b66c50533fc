using System.Text.RegularExpressions;

namespace NimbleBridge.Foundation;

/// <summary>Turns the names used in code into the names of picture files.</summary>
public static partial class ArtName
{
    /// <summary><c>RedClub</c> gives "red-club", and <c>GRAND_MASTER</c> "grand-master".</summary>
    public static string Of(string name) => WordBreak().Replace(name, "-").ToLowerInvariant();

    public static string Of(Enum value) => Of(value.ToString());

    [GeneratedRegex("_|(?<=[a-z0-9])(?=[A-Z])")]
    private static partial Regex WordBreak();
}

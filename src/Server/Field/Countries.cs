/*
 * Holds the fixed list of countries that computer players are drawn from, and turns a stored code
 * back into a country with its name.
 */
namespace NimbleBridge.Server;

/// <summary>Where the computer players come from. The game has a flag for each.</summary>
public static class Countries
{
    public static IReadOnlyList<(string Code, string Name)> All { get; } =
    [
        ("AR", "Argentina"), ("AU", "Australia"), ("BR", "Brazil"), ("CA", "Canada"), ("CN", "China"), ("DE", "Germany"),
        ("DK", "Denmark"), ("EG", "Egypt"), ("ES", "Spain"), ("FR", "France"), ("GB", "United Kingdom"), ("GR", "Greece"),
        ("IE", "Ireland"), ("IN", "India"), ("IT", "Italy"), ("JP", "Japan"), ("MX", "Mexico"), ("NL", "Netherlands"),
        ("NO", "Norway"), ("NZ", "New Zealand"), ("PL", "Poland"), ("SE", "Sweden"), ("TR", "Turkey"), ("US", "United States"),
    ];

    /// <summary>
    /// Codes must match exactly, capitals included; null or a code not in the list gives null.
    /// </summary>
    public static Country? Find(string? code) =>
        All.Where(country => country.Code == code).Select(country => new Country { Code = code, Name = country.Name }).FirstOrDefault();
}

namespace NimbleBridge.Server;

/// <summary>What a player has chosen to show.</summary>
internal sealed record Cosmetics(string Border, string Portrait, string CardBack, string CardFace, string TableTop)
{
    private const int LongestId = 64;

    /// <summary>Only plain ids are taken: other players' games would fetch a portrait that is an address.</summary>
    public static Cosmetics From(UserProperties chosen) =>
        new(Id(chosen.BorderId), Id(chosen.PortraitId), Id(chosen.CardBackId), Id(chosen.CardFaceId), Id(chosen.TableTopId));

    public UserProperties ToProperties(bool hasStar) => new()
    {
        BorderId = Border,
        PortraitId = Portrait,
        CardBackId = CardBack,
        CardFaceId = CardFace,
        TableTopId = TableTop,
        HasPortraitStar = hasStar,
    };

    private static string Id(string id) => id.Length <= LongestId && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
        ? id
        : throw Refusal.Malformed("The id of a cosmetic is made of letters and digits");
}

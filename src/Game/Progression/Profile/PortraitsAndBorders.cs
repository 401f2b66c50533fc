namespace NimbleBridge.Progression;

/// <summary>The borders, and the portraits to choose from: the social photo if there is one, the default, and every card back.</summary>
public sealed class PortraitsAndBorders
{
    public const string DefaultPortrait = "Default";
    public const string CardBackPrefix = "CB_";

    public List<string> Portraits { get; } = [];

    public IReadOnlyList<PortraitBorder> Borders => field ??= CatalogueFile.Read<List<PortraitBorder>>("borders");

    /// <summary>The card back that a portrait shows, if it shows one.</summary>
    public static CardBack? CardBackOf(string portraitId) => portraitId.StartsWith(CardBackPrefix, StringComparison.Ordinal)
        ? GameManager.Instance.CardBackRegistry.Get(portraitId[CardBackPrefix.Length..])
        : null;

    public PortraitBorder BorderOrDefault(string? id) => Borders.FirstOrDefault(border => border.Id.ToString() == id) ?? Borders[0];

    public void Init() => Portraits.AddRange([DefaultPortrait, .. Enum.GetNames<CardbackId>().Select(name => CardBackPrefix + name)]);

    public void ClearAndInit()
    {
        Portraits.Clear();
        Init();
    }

    public void CheckForFacebookPhoto()
    {
        if (PlayerRepository.Instance.CurrentPlayer.User is { IsFaceBookUser: true, PhotoUrl: { Length: > 0 } photo })
        {
            ClearAndInit();
            Portraits.Insert(0, photo);
        }
    }
}

namespace NimbleBridge.Progression;

/// <summary>The portraits that a player can choose from: the social photo if there is one, the default, and every card back.</summary>
public sealed class PortraitsAndBorders
{
    public const string DefaultPortrait = "Default";
    public const string CardBackPrefix = "CB_";

    public List<string> Portraits { get; } = [];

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

namespace NimbleBridge.Bidding;

/// <summary>A suit or notrump, in rank order.</summary>
internal enum Strain
{
    Clubs,
    Diamonds,
    Hearts,
    Spades,
    Notrump,
}

namespace NimbleBridge.Progression;

/// <summary>The kinds of card pack, from the smallest.</summary>
public enum CardPackType
{
    Mystery,
    Experts,
    Directors,
}

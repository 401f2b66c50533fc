namespace NimbleBridge.Driver;

/// <summary>What a player does with packs.</summary>
public static class CollectionMoves
{
    /// <summary>Taps through the pieces of a torn pack, up to the summary.</summary>
    public static void RevealPieces(this GameDriver game)
    {
        while (true)
        {
            game.Until(() => game.CanTap("Tap to proceed") || IsSummedUp(), "the next piece or the summary");
            if (IsSummedUp())
            {
                return;
            }

            game.Tap("Tap to proceed");
        }

        bool IsSummedUp() => game.All<Progression.CollectedCardbackFrames>().Any();
    }
}

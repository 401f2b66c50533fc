namespace NimbleBridge.Tests.Progression;

/// <summary>Looks into the collection of a driven game.</summary>
internal static class CollectorMoves
{
    public static CardPack Mystery => CardPackRegistry.Get(CardPackType.Mystery);

    public static GameDriver StartCollector(Action<Player>? player = null) => GameDriver.AtMainMenu(new()
    {
        Player = it =>
        {
            it.FinishedTutorials.AddRange([TutorialType.Profile, TutorialType.Portrait]);
            player?.Invoke(it);
        },
    });

    public static CardBack Back(CardbackId id) => GameManager.Instance.CardBackRegistry.Get(id.ToString())!;

    public static int PiecesHeld() =>
        GameManager.Instance.CardBackRegistry.All.Concat<CardDesign>(GameManager.Instance.CardFaceRegistry.All)
        .Sum(design => design.HeldPieces.Count);

    public static void UntilNoPopup(this GameDriver game) => game.Until(() => !game.All<BasePopup>().Any(), "every popup to close");
}

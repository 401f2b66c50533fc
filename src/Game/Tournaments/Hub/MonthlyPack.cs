/*
 * Counts the month's tournament deals towards a pack, and draws and grants that pack. The server's
 * count arrives through PlayedDealsCount, whose setter also clears the collected mark when the
 * count has fallen below the goal. RewardTournamentPack draws first, shows the pack, and grants it
 * when the popup calls back.
 */
namespace NimbleBridge.Tournaments;

/// <summary>The pack that rewards a hundred tournament deals in a month.</summary>
public sealed class MonthlyPack
{
    public const int DealsNeeded = 100;

    private const int Points = 2000;

    /// <summary>
    /// Extra deals from the developers' short cut. They are held in memory and not in the player's
    /// record.
    /// </summary>
    private int _additionalPlayedDealsCount;

    /// <summary>The month's deals as the server counts them. Falling short again means a new month, with a new pack.</summary>
    public int PlayedDealsCount
    {
        get;
        set
        {
            field = value;
            // Suppose the pack was collected at 100 and the server now says 3: Count is 3, so the
            // mark is cleared and a new pack can be earned.
            if (Count < DealsNeeded && IsCollected)
            {
                Player.IsTournamentsMonthlyPackCollected = false;
                PlayerRepository.Instance.Save();
            }
        }
    }

    public int Count => Math.Min(DealsNeeded, PlayedDealsCount + _additionalPlayedDealsCount);

    public bool IsCollected => Player.IsTournamentsMonthlyPackCollected;

    private static Player Player => PlayerRepository.Instance.CurrentPlayer;

    public static CardbackId CardBackOf(int month) => month switch
    {
        11 => CardbackId.TournamentNovember,
        12 => CardbackId.TournamentDecember,
        _ => CardbackId.Season1,
    };

    public static TournamentPack Draw()
    {
        var (world, catalogue) = (World.Current, GameManager.Instance);
        var faces = catalogue.CardFaceRegistry.GetAllAvailableAtCurrentLevel(Rarity.Elite);
        // A player with no elite back unlocked draws from the elite Core backs, which must not be
        // empty if there are no faces either, as the draw below indexes into the list.
        var backs = catalogue.CardBackRegistry.GetAllAvailableAtCurrentLevel(Rarity.Elite) is { Count: > 0 } unlocked
            ? unlocked
            : catalogue.CardBackRegistry.GetAll(DesignType.Core).FindAll(back => back.Rarity == Rarity.Elite);
        // Faces win one toss in two, and only if there are any.
        IReadOnlyList<CardDesign> designs = faces.Count > 0 && world.Random.Next(2) == 1 ? faces : backs;
        var piece = new Piece(designs[world.Random.Next(designs.Count)], (Direction)world.Random.Next(CardDesign.PieceCount));
        var whole = CardBackOf(world.Clock.GetLocalNow().Month);
        return new TournamentPack(Points, catalogue.CardBackRegistry.Get($"{whole}")!, piece, CardPackType.Experts);
    }

    public void RewardTournamentPack(Action onFinish)
    {
        // Drawn once, before the popup, so that the pack shown is the very one granted.
        var pack = Draw();
        PopupManager.Instance.ShowPopup(new TournamentPackOpeningPopup(pack, () =>
        {
            // One save holds both the gifts and the mark that they were given.
            (_additionalPlayedDealsCount, Player.IsTournamentsMonthlyPackCollected) = (0, true);
            pack.Grant();
            onFinish();
        }));
    }

    /// <summary>The developers' short cut to the pack.</summary>
    public void SetMonthlyDeals99IfAsked()
    {
        // With 40 deals played, 59 are added and Count becomes 99, one deal short of the pack.
        if (Player.AddAdditionalMonthlyDeals && _additionalPlayedDealsCount == 0)
        {
            (Player.AddAdditionalMonthlyDeals, _additionalPlayedDealsCount) = (false, DealsNeeded - 1 - PlayedDealsCount);
            PlayerRepository.Instance.Save();
        }
    }
}

namespace NimbleBridge.Table;

/// <summary>A played contract, with what it scores and earns from North-South's side.</summary>
/// <param name="MadeTricks">The declaring side's tricks.</param>
public sealed record DealScore(
    Direction Declarer, CardSuit TrumpSuit, int Level, int MadeTricks, bool IsDoubled, bool IsRedoubled, Vulnerability Vulnerability)
{
    public bool IsDefence => BridgeHelpers.GetTeam(Declarer) == Team.EW;

    public bool IsVulnerable => BridgeHelpers.IsVulnerable(Vulnerability, BridgeHelpers.GetTeam(Declarer));

    /// <summary>Negative for undertricks.</summary>
    public int Overtricks => MadeTricks - Level - ScoreCalculator.Book;

    public bool IsMade => Overtricks >= 0;

    public ContractResult Result => (IsMade, IsDefence) switch
    {
        (true, false) => ContractResult.MadeByNS,
        (true, true) => ContractResult.MadeByEW,
        (false, false) => ContractResult.SetByNS,
        (false, true) => ContractResult.SetByEW,
    };

    public int Points =>
        (IsDefence ? -1 : 1) * ScoreCalculator.GetDeclarerScore(Level, TrumpSuit, MadeTricks, IsDoubled, IsRedoubled, IsVulnerable);

    public int NSTricks => IsDefence ? Deck.CardsPerSeat - MadeTricks : MadeTricks;

    /// <summary>A trick won in defence counts twice.</summary>
    public int XP => IsDefence ? 2 * NSTricks : NSTricks;

    public static DealScore Of(Hand hand, int madeTricks) => new(
        hand.GetDealtSeat(hand.Declarer),
        hand.TrumpSuit,
        hand.ContractValue,
        madeTricks,
        BridgeHelpers.IsContractDoubled(hand),
        BridgeHelpers.IsContractReDoubled(hand),
        hand.Vulnerability);

    /// <summary>Adds a percentage in single precision, with halves going to the even neighbour.</summary>
    public static int WithMasteryBonus(int points, int percent) => (int)MathF.Round((percent / 100f + 1) * points);

    /// <summary>The points currency that the deal pays; a minus score costs none.</summary>
    public int NimblePoints(int masteryBonus) => WithMasteryBonus(Math.Max(0, Points), masteryBonus);
}

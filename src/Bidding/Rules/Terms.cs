namespace NimbleBridge.Bidding;

/// <summary>The words in which rules describe hands.</summary>
internal static class Terms
{
    private const int Open = Feature.Limit;

    public static readonly Condition AnyHand = new(Bounds.Any);
    public static readonly Condition NoHand = new([]);

    /// <summary>4-3-3-3, 4-4-3-2 or 5-3-3-2.</summary>
    public static readonly Condition Balanced = Condition.Between(Feature.Shape, 0, 0) & Each(Suits, suit => Length(suit, 2, 5));

    /// <summary>No singleton, void or seven-card suit.</summary>
    public static readonly Condition SemiBalanced = Condition.Between(Feature.Shape, 0, 1) & Each(Suits, suit => Length(suit, 2, 6));
    public static readonly Condition Unbalanced = Condition.Between(Feature.Shape, 1, Open);
    public static readonly Condition NoFourCardMajor = AtMost(Hearts, 3) & AtMost(Spades, 3);
    public static readonly Condition NoFiveCardMajor = AtMost(Hearts, 4) & AtMost(Spades, 4);

    /// <summary>A card in every suit.</summary>
    public static readonly Condition NoVoid = Each(Suits, suit => Length(suit, 1));

    public static Condition Hcp(int low, int high = Open) => Condition.Between(Feature.Hcp, low, high);

    /// <summary>High cards and length.</summary>
    public static Condition Points(int low, int high = Open) => Condition.Between(Feature.Points, low, high);

    /// <summary>High cards and shortness, with <paramref name="trumps"/> as trumps.</summary>
    public static Condition Support(Strain trumps, int low, int high = Open) => Condition.Between(Feature.Support + (int)trumps, low, high);

    public static Condition RuleOf(int total) => Condition.Between(Feature.RuleOfTwenty, total, Open);

    public static Condition Length(Strain suit, int low, int high = Open) => Condition.Between(Feature.Length + (int)suit, low, high);

    public static Condition AtMost(Strain suit, int cards) => Length(suit, 0, cards);

    public static Condition Exactly(Strain suit, int cards) => Length(suit, cards, cards);

    /// <summary>The first suit has at least <paramref name="by"/> cards more than the second.</summary>
    public static Condition Longer(Strain suit, Strain than, int by = 1) => suit > than
        ? Condition.Between(Feature.Difference(suit, than), Feature.Even + by, Open)
        : Condition.Between(Feature.Difference(than, suit), 0, Feature.Even - by);

    public static Condition AsLong(Strain suit, Strain other) => Longer(suit, other, 0);

    /// <summary>No suit is longer.</summary>
    public static Condition Longest(Strain suit) => Each(Suits, other => other == suit ? AnyHand : AsLong(suit, other));

    /// <summary>The ace, king or queen with the jack or ten, or better.</summary>
    public static Condition Fair(Strain suit) => Quality(suit, 3);

    /// <summary>Two of the top three honours, or three of the top five.</summary>
    public static Condition Good(Strain suit) => Quality(suit, 4);

    public static Condition Solid(Strain suit) => TopHonours(suit, 7, 7);

    /// <summary>See <see cref="Holding.Quality"/>.</summary>
    public static Condition Quality(Strain suit, int low, int high = Open) => Condition.Between(Feature.Quality + (int)suit, low, high);

    public static Condition Stopper(Strain suit) => Condition.Between(Feature.Stopper + (int)suit, 1, Open);

    public static Condition NoStopper(Strain suit) => Condition.Between(Feature.Stopper + (int)suit, 0, 0);

    public static Condition AceOrKing(Strain suit) => TopHonours(suit, 2, 7);

    public static Condition NoAceOrKing(Strain suit) => TopHonours(suit, 0, 1);

    public static Condition Control(Strain suit) => AceOrKing(suit) | AtMost(suit, 1);

    public static Condition Aces(int low, int high) => Condition.Between(Feature.Aces, low, high);

    public static Condition Kings(int low, int high) => Condition.Between(Feature.Kings, low, high);

    /// <summary>The holdings of ace (4), king (2) and queen (1) that pass a test.</summary>
    public static Condition Honours(Strain suit, Func<int, bool> test)
    {
        var passing = NoHand;
        for (var first = 0; first < 8; first++)
        {
            var end = first;
            while (end < 8 && test(end))
            {
                end++;
            }

            passing |= TopHonours(suit, first, end - 1);
            first = end;
        }

        return passing;
    }

    /// <summary>So many of the four aces and the king of trumps.</summary>
    public static Condition KeyCards(Strain trumps, int low, int high) =>
        Aces(low, high) & Honours(trumps, top => (top & 2) == 0) | Aces(low - 1, high - 1) & Honours(trumps, top => (top & 2) != 0);

    public static Condition QueenOf(Strain suit) => Honours(suit, top => (top & 1) != 0);

    /// <summary>The condition if <paramref name="applies"/>, else no restriction.</summary>
    public static Condition If(bool applies, Condition condition) => applies ? condition : AnyHand;

    /// <summary>The condition if <paramref name="applies"/>, else no hand, so that the rule drops out.</summary>
    public static Condition Only(bool applies, Condition condition) => applies ? condition : NoHand;

    public static Condition Each(ReadOnlySpan<Strain> suits, Func<Strain, Condition> test)
    {
        var all = AnyHand;
        foreach (var suit in suits)
        {
            all &= test(suit);
        }

        return all;
    }

    public static Condition Some(IEnumerable<Strain> suits, Func<Strain, Condition> test) =>
        suits.Aggregate(NoHand, (any, suit) => any | test(suit));

    private static Condition TopHonours(Strain suit, int low, int high) => Condition.Between(Feature.TopHonours + (int)suit, low, high);
}

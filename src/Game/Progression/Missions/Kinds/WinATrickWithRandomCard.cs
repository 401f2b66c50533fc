namespace NimbleBridge.Progression;

/// <summary>Win a trick to which the player plays one particular card, drawn anew each time the mission comes up.</summary>
public sealed class WinATrickWithRandomCard : WinATrick
{
    /// <summary>
    /// Leaves out the card, so the progress keys, which contain the name, don't change with the
    /// draw.
    /// </summary>
    public override string Name => "Win a Trick with ";

    public CardSuit Suit => (CardSuit)Store.GetInt($"Suit: {Id}");

    public CardValue Value => (CardValue)Store.GetInt($"Value: {Id}");

    private string IsInitializedKey => $"IsInitialized: {Id}";

    public override void Clear()
    {
        base.Clear();
        // Resetting the flag is enough: the next LoadGoal overwrites the old suit and value.
        Store.SetInt(IsInitializedKey, 0);
    }

    protected override void LoadGoal()
    {
        if (Store.GetInt(IsInitializedKey) == 0)
        {
            // The upper bound of Next is exclusive, hence the added one, without which clubs, and
            // aces below, would never be drawn.
            Store.SetInt($"Suit: {Id}", World.Current.Random.Next((int)CardSuit.SPADES, (int)CardSuit.CLUBS + 1));
            Store.SetInt($"Value: {Id}", World.Current.Random.Next((int)CardValue.TWO, (int)CardValue.ACE + 1));
            Store.SetInt(IsInitializedKey, 1);
        }
    }

    /// <summary>
    /// South must play the card, but North may win the trick where the base class allows it.
    /// </summary>
    protected override bool CountsTrick(IReadOnlyList<PlayedCard> trick, Hand hand, Direction winner) =>
        trick.Any(played => played.Player == Direction.SOUTH && played.Card.CheckCardValue(Suit, Value))
        && base.CountsTrick(trick, hand, winner);
}

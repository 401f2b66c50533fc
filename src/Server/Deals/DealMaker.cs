/*
 * Makes deals from one Random that the caller takes from NextDice and passes to DrawPlayers, then
 * Make; saving is left to the caller.
 */
namespace NimbleBridge.Server;

/// <summary>Shuffles new deals and seats computer players at them.</summary>
internal sealed class DealMaker(ServerDb db, Dice dice)
{
    /// <summary>
    /// The cast lets Max give null, not throw, when there are no deals. A deal must be saved before
    /// the key moves past it.
    /// </summary>
    public Random NextDice() => dice.For($"deal {db.Deals.Max(deal => (int?)deal.Id)}");

    /// <summary>So many computer players at random; with a tier, from those nearest to it.</summary>
    public List<Contender> DrawPlayers(int count, Random random, RatingTier? near = null)
    {
        // Sorted by id so that the shuffle starts from a fixed order.
        var players = db.Accounts.Where(account => account.Skill != null).OrderBy(account => account.Id)
            .Select(account => new Contender(account.Id, account.Skill!.Value, account.Rating.Tier))
            .ToArray();
        random.Shuffle(players);
        // Whole-number halving groups tiers 0 or 1 away, then 2 or 3; the stable sort keeps each
        // group shuffled.
        return [.. players.OrderBy(player => near is { } tier ? Math.Abs(player.Tier - tier) / 2 : 0).Take(count)];
    }

    public Deal Make(Direction dealer, IReadOnlyList<Contender> players, Random random)
    {
        var hand = new RandomDealer(random).DealForPlayer(dealer);
        return db.Deals.Add(new Deal
        {
            Cards = Pbn.Deal(hand),
            Dealer = dealer,
            Vulnerability = hand.Vulnerability,
            Seed = random.Next(),
            ComputerIds = [.. players.Select(player => player.Id)],
            Styles = PlayingStyle.Spread(players, random),
        }).Entity;
    }
}

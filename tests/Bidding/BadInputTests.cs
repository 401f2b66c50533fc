/*
 * Feeds the bidding engine random and malformed input, and checks that nothing throws and that
 * each bid it gives is legal. One engine serves the whole random run, so settings made in one
 * round still hold when a later round bids. Sequence and Hand supply the input, mixing plausible
 * auctions and deals with broken ones. A second test pins down the answers for auctions that are
 * over or impossible.
 */
using System.Text.RegularExpressions;

namespace NimbleBridge.Bidding.Tests;

/// <summary>Whatever the app or a stranger sends, every entry point answers, and a call that it gives is legal.</summary>
public sealed class BadInputTests
{
    private static readonly string[] Pieces =
    [
        "P", "X", "R", "1C", "1S", "1N", "2H", "3N", "4S", "7N", "7C", "8S", "0H", "1NT", "", "p", "XX", " 1S", "1s", "?", "1C:P",
    ];

    private static readonly string[] Names = [.. OptionCatalogue.Groups.SelectMany(group => group.Select(choice => choice.Name)), "NO_", "", null!];

    [Fact]
    public void No_input_throws_and_every_call_given_is_legal()
    {
        // The fixed seed makes a failure repeat on the next run. Adding, removing or reordering a
        // draw changes all the rounds after it.
        var random = new Random(11);
        var engine = new BiddingEngine();
        for (var round = 0; round < 3000; round++)
        {
            var (sequence, hand) = (Sequence(random), Hand(random));
            var (vul, dealer) = (random.Next(-1, 5), random.Next(-1, 5));
            // The cases cover 0 to 6, so 7 and 8 both fall to the default and bidding gets two
            // rounds in nine. Upper bounds are exclusive: Next(-1, 5) gives -1 to 4.
            switch (random.Next(9))
            {
                case 0:
                    engine.set_system(random.Next(-1, 6), random.Next(-1, 3));
                    break;
                case 1:
                    engine.set_convention(random.GetItems(Names, 1)[0], random.Next(-1, 3), random.Next(0, 2));
                    break;
                case 2:
                    engine.vantor_set(random.Next(-1, 5), random.Next(-1, 8), random.Next(2) == 0 ? null : "x");
                    break;
                case 3:
                    engine.constraint_command(random.Next(-1, 100), random.Next(0, 100), random.Next(-2, 60), random.Next(-1, 40),
                        random.Next(-1, 40));
                    break;
                case 4:
                    engine.get_constraints_by_sequence(sequence, vul, dealer, 99);
                    engine.clear_constraints(random.Next(-1, 40));
                    // The count is read after the clearing, so this index is one past the last
                    // constraint, which must answer -1.
                    Assert.Equal(-1, engine.my_get_constraint(engine.get_constraint_count(), 0));
                    break;
                case 5:
                    // Without a meaning, the constraints may be an error text, whose words would
                    // fail the token check.
                    if (engine.vantor_evaluate(sequence, vul, dealer) is not null)
                    {
                        Assert.All(engine.vantor_constraints(sequence, vul, dealer, 3).Split(' ', StringSplitOptions.RemoveEmptyEntries), IsWellFormed);
                    }

                    break;
                case 6:
                    engine.vantor_lead(hand, sequence, vul, dealer);
                    break;
                default:
                    // No call is an acceptable answer; only a call that is given has to be legal.
                    if (engine.vantor_bid(hand, sequence, vul, dealer) is { } call)
                    {
                        var position = Robots.Read(sequence.Replace(':', ' '));
                        Assert.True(position.Allows(call), $"{call} after {sequence}");
                    }

                    break;
            }
        }
    }

    /// <summary>
    /// Four passes have a meaning but leave no contract to lead against. The last auction redoubles
    /// where nobody has doubled, so it gets neither.
    /// </summary>
    [Theory]
    [InlineData("1S:P:P:P", true, true)]
    [InlineData("P:P:P:P", true, false)]
    [InlineData("1S:P:XX", false, false)]
    public void A_finished_auction_gets_no_call_but_a_meaning_and_a_lead(string sequence, bool explained, bool led)
    {
        var engine = new BiddingEngine();
        const string Hand = "AKJ654.AQ4.4.T98";
        Assert.Null(engine.vantor_bid(Hand, sequence, 0, 0));
        Assert.Equal(explained, engine.vantor_evaluate(sequence, 0, 0) is not null);
        Assert.Equal(explained, engine.vantor_constraints(sequence, 0, 0, 3) != "GENERATE NOT FOUND");
        Assert.Equal(led, engine.vantor_lead(Hand, sequence, 0, 1) is not null);
    }

    /// <summary>A token of the vocabulary that the app reads, with its range the right way round.</summary>
    private static void IsWellFormed(string token)
    {
        var match = Regex.Match(token, @"^(?:[PR](\d+):(\d+)|(\d):(\d)[SHDC]|[SHDC]S|F[SNIRGP])$");
        Assert.True(match.Success, token);
        // Only one pair of groups can match. Tokens without a range match neither pair and pass,
        // while "P12:10" has the right form but fails because 12 exceeds 10.
        var (low, high) = match.Groups[1].Success ? (match.Groups[1], match.Groups[2]) : (match.Groups[3], match.Groups[4]);
        Assert.True(!low.Success || int.Parse(low.Value) <= int.Parse(high.Value), token);
    }

    private static string Sequence(Random random)
    {
        // Mostly sensible auctions, so that deep positions are reached, with a stray piece now and then.
        var position = Robots.Read("");
        var calls = new List<string>();
        for (var length = random.Next(12); calls.Count < length;)
        {
            if (random.Next(10) == 0)
            {
                // A stray piece counts towards the length but doesn't advance the position, so the
                // calls after it are chosen as if it weren't there.
                calls.Add(random.GetItems(Pieces, 1)[0]);
                continue;
            }

            var legal = Enumerable.Range(0, Call.Count).Select(index => new Call(index)).Where(position.Allows).ToArray();
            // No legal call means that the auction has ended, perhaps short of the drawn length.
            if (legal.Length == 0)
            {
                break;
            }

            // Two times in three this passes outright; otherwise it takes any legal call, which
            // may be a pass as well.
            var call = random.Next(3) == 0 ? legal[random.Next(legal.Length)] : Call.Pass;
            calls.Add(call.ToString());
            position = position.After(call);
        }

        return string.Join(':', calls);
    }

    /// <summary>
    /// Half of the hands are properly dealt. The others are null, a hand of twelve cards, or up to
    /// 19 random characters, some of them not cards at all.
    /// </summary>
    private static string? Hand(Random random) => random.Next(6) switch
    {
        0 => null,
        1 => "AKJ654.AQ4.4.T9",
        2 => new string(random.GetItems("AKQJT98765432.xa ".ToCharArray(), random.Next(20))),
        _ => Robots.Deal(random)[0].ToString(),
    };
}

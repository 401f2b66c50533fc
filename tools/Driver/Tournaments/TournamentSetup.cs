using NimbleBridge.Backend;
using NimbleBridge.Deals;
using NimbleBridge.Foundation;
using NimbleBridge.Protocol;
using NimbleBridge.Server;
using NimbleBridge.Tournaments;

namespace NimbleBridge.Driver;

/// <summary>Prepares a tournament player, the field that they meet, and deals that they have played already.</summary>
public static class TournamentSetup
{
    /// <summary>An experienced player who has seen every hint.</summary>
    public static GameSetup Regular => new()
    {
        Player = player =>
        {
            player.IsExperienced = player.HasSeenTournamentAnnouncementPopup = player.HasSeenExperiencedPlayerMenuTutorial = true;
            player.FinishedTutorials = [.. Enum.GetValues<TutorialType>()];
        },
    };

    /// <summary>The field's North-South go down in a doubled grand slam, so that any sane result beats them.</summary>
    public static string WeakField(Hand hand, int style) => GrandSlamBy(Direction.SOUTH, hand);

    /// <summary>The field's East-West go down in a doubled grand slam, which no sane result matches.</summary>
    public static string LuckyField(Hand hand, int style) => GrandSlamBy(Direction.EAST, hand);

    /// <summary>The strongest hand declares, in a contract that differs from style to style, which makes for a lively board.</summary>
    public static string AssortedField(Hand hand, int style)
    {
        var declarer = Deck.Seats.MaxBy(seat => hand.GetDealtCards(seat).Sum(card => (int)card.Value));
        var fit = hand.GetDealtCards(declarer).Concat(hand.GetDealtCards(declarer.Clockwise(2)))
            .CountBy(card => card.Suit).MaxBy(suit => suit.Value).Key;
        var level = 1 + (style / 2 % 3);
        return $"{PassesUpTo(declarer, hand)}{(style % 2 == 0 ? $"{level}N" : $"{level + 1}{fit.ToString()[0]}")}:P:P:P";
    }

    /// <summary>The computer players bid each deal as <paramref name="auction"/> says.</summary>
    public static GameSetup Against(this GameSetup setup, Func<Hand, int, string> auction) =>
        setup with { ConfigureServer = options => options with { Field = FieldOptions.OnDemand with { Auction = auction } } };

    extension(GameDriver game)
    {
        /// <summary>Enters a tournament behind the screens' back, and reports its next deals as passed out.</summary>
        public TournamentInfo PassOutDeals(TournamentType type, int count, bool viewsScores = true) =>
            game.ReportDeals(type, count, viewsScores, hand =>
                new GameResult { ContractSuit = CardSuit.PASS, Bids = AuctionRules.Parse("P:P:P:P", hand.Dealer), PlayedCards = [] });

        /// <summary>The same, with robots who bid and play in the player's place.</summary>
        public TournamentInfo DelegateDeals(TournamentType type, int count, bool viewsScores = true) =>
            game.ReportDeals(type, count, viewsScores, hand => TableResult.Of(new RobotTable(new RobotTableOptions()).Play(hand), default));

        private TournamentInfo ReportDeals(TournamentType type, int count, bool viewsScores, Func<Hand, GameResult> play)
        {
            var service = game.TournamentService;
            var tournament = game.Ask<TournamentResponse>((answer, fail) => service.GetTournaments(type, answer, fail));
            foreach (var deal in tournament.Deals.Where(deal => !deal.DealResult.Finished).Take(count).Select(deal => deal.Game))
            {
                var result = new PendingResult(deal.TournamentId!, deal.Uid!, play(BridgeTools.GenerateHandFromGame(deal)));
                game.Ask<BaseResponse>((answer, fail) => service.SaveResultForGame(type, result, answer, fail));
                if (viewsScores)
                {
                    game.Ask<TournamentHandResultResponse>((answer, fail) =>
                        service.GetDealResult(tournament.Info, deal.Uid, answer, fail));
                }
            }

            return tournament.Info;
        }

        /// <summary>Passes out a whole tournament and closes it, without the game hearing of its reward.</summary>
        public void PassOutTournament(TournamentType type)
        {
            var info = game.PassOutDeals(type, int.MaxValue, viewsScores: false);
            game.Ask<TournamentRewardResponse>((answer, fail) => game.TournamentService.GetTournamentRewards(type, info.Uid, answer, fail));
        }

        public TournamentService TournamentService
        {
            get
            {
                game.World.Enter();
                return Basalt.Instance.TournamentService;
            }
        }

        /// <summary>Sends a request and waits for its answer.</summary>
        public T Ask<T>(Action<Action<T>, Action> send) where T : BaseResponse
        {
            var (answer, hasFailed) = (default(T), false);
            game.World.Enter();
            send(given => answer = given, () => hasFailed = true);
            game.Until(() => answer is not null || hasFailed, "the server's answer");
            return answer ?? throw game.Failure($"The request for a {typeof(T).Name} failed.");
        }
    }

    private static string GrandSlamBy(Direction declarer, Hand hand) => $"{PassesUpTo(declarer, hand)}7N:X:P:P:P";

    private static string PassesUpTo(Direction seat, Hand hand) => string.Concat(Enumerable.Repeat("P:", (seat - hand.Dealer) & 3));
}

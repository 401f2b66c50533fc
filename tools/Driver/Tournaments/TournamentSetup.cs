using NimbleBridge.Backend;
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

    /// <summary>The computer players bid each deal as <paramref name="auction"/> says.</summary>
    public static GameSetup Against(this GameSetup setup, Func<Hand, int, string> auction) =>
        setup with { ConfigureServer = options => options with { Field = FieldOptions.OnDemand with { Auction = auction } } };

    extension(GameDriver game)
    {
        /// <summary>Enters a tournament behind the screens' back, and reports its next deals as passed out.</summary>
        /// <param name="type">The kind.</param>
        /// <param name="count">How many deals.</param>
        /// <param name="viewsScores">Their scores are viewed too.</param>
        public TournamentInfo PassOutDeals(TournamentType type, int count, bool viewsScores = true)
        {
            var service = game.TournamentService;
            var tournament = game.Ask<TournamentResponse>((answer, fail) => service.GetTournaments(type, answer, fail));
            foreach (var deal in tournament.Deals.Where(deal => !deal.DealResult.Finished).Take(count).Select(deal => deal.Game))
            {
                var result =
                    new GameResult { ContractSuit = CardSuit.PASS, Bids = AuctionRules.Parse("P:P:P:P", deal.Dealer), PlayedCards = [] };
                game.Ask<BaseResponse>((answer, fail) =>
                    service.SaveResultForGame(type, new(deal.TournamentId!, deal.Uid!, result), answer, fail));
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
            game.Ask<TournamentRewardResponse>((answer, fail) => game.TournamentService.GetTournamentRewards(info, answer, fail));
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

    private static string GrandSlamBy(Direction declarer, Hand hand) =>
        string.Concat(Enumerable.Repeat("P:", (declarer - hand.Dealer) & 3)) + "7N:X:P:P:P";
}

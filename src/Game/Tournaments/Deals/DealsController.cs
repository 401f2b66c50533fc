namespace NimbleBridge.Tournaments;

/// <summary>What every kind of tournament does with its deals: playing, viewing a score, the leaderboards, and paying the reward.</summary>
public abstract class DealsController(TournamentsController hub, TournamentsScreen screen)
{
    protected static TournamentService Service => TournamentsController.Service;

    protected TournamentsController Hub => hub;

    protected TournamentsScreen Screen => screen;

    /// <summary>Read from the hub each time, for it is replaced whenever the player comes back from the table.</summary>
    protected TournamentResponse Tournament => hub.Current!;

    protected DealActions DealActions => new(hub.Play, ViewScore, index => ViewDealLeaderboard(index, () => ShowDeals()));

    /// <summary>Opens the tournament that the hub has just entered.</summary>
    public virtual void Initialize() => ShowDeals();

    /// <summary>Opens the list of deals.</summary>
    public abstract DealList ShowDeals();

    protected void ViewDealLeaderboard(int index, Action onBack) => QTLeaderboardView.Open(screen, Tournament, index, onBack, view =>
    {
        var next = Tournament.PlayableDealIndex;
        view.ShowBottomButtons(onBack, next < 0 ? null : $"Next Deal ({next + 1}/{Tournament.Deals.Count})", () =>
        {
            ShowDeals();
            hub.Play(next);
        });
    });

    /// <summary>Has the reward paid, and then makes a show of it: quitting during the show costs nothing.</summary>
    /// <param name="sources">Where the coins and the stars fly from.</param>
    /// <param name="then">Runs after the show, or at once and with null if the reward had been paid before.</param>
    protected void CollectTournamentRewards((Node Points, Node Stars) sources, Action<Payment?> then) =>
        screen.Ask<Payment?>((answer, fail) => hub.Rewards.Collect(Tournament, answer, fail), payment =>
        {
            if (payment is not { Answer: var paid })
            {
                then(null);
                return;
            }

            void Fly() => FlyRewards(paid.Reward, sources, () => then(payment));
            hub.RatingData = paid.NewRating;
            if (paid.OldRating.PortraitStarProgress == paid.NewRating.PortraitStarProgress)
            {
                Fly();
            }
            else
            {
                PopupManager.Instance.ShowPortraitStarProgressPopup(Fly, animateGreatScore: true);
            }
        });

    private static void FlyRewards(TournamentRewardData reward, (Node Points, Node Stars) sources, Action then)
    {
        if (reward.NimblePoints > 0)
        {
            ParticleManager.Instance.AnimateCoins(sources.Points, HUDController.Instance.NimblePointsIcon, reward.NimblePoints);
        }

        if (reward.TrophyCount > 0)
        {
            Events.AnimateRatingStars(reward.TrophyCount, sources.Stars.CanvasRect.Center, then);
        }
        else
        {
            then();
        }
    }

    private void ViewScore(int index) => screen.Ask<TournamentHandResultResponse>(
        (answer, fail) => Service.GetDealResult(Tournament.Info, Tournament.Deals[index].Game.Uid, answer, fail),
        response =>
        {
            var (viewed, deal) = (response.DataWithRating, Tournament.Deals[index].DealResult);
            deal.Checked = true;
            var verdict = StarVerdict.Of(hub.RatingData ?? viewed.RatingData, viewed, Tournament.Info.IsKnockouts, deal.IsAutoEnded);
            var row = ShowDeals().Reveal(index);
            hub.RatingData = viewed.RatingData;
            screen.Add(new DealTrophyAnimationView(row, verdict));
            TournamentsController.OnTournamentResultReceived.Raise(viewed);
        });
}

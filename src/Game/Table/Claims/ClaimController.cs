namespace NimbleBridge.Table;

/// <summary>
/// Lets a declaring player claim tricks instead of playing them. The game doesn't offer this yet: nothing calls <see cref="Attach"/>.
/// </summary>
public sealed class ClaimController(DealEnding ending, IClaimService service, ClaimView view, ClaimConfig config)
{
    private int _claimCount;

    public static bool IsActiveGameMode =>
        GameManager.Instance.Mode is GameMode.JUST_PLAY or GameMode.TOURNAMENT || PracticeView.IsAdvanced;

    private static BridgeManager Bridge => BridgeManager.Instance;

    private static int RemainingTricks => Bridge.SelectedHand.NumberOfCards - Bridge.NSTricks - Bridge.EWTricks;

    /// <summary>Joins the view to the deal, for as long as the view lives.</summary>
    public void Attach()
    {
        view.SetClaimListener(OnClaimClick);
        view.SetContinueListener(OnContinueClick);
        BridgeManager.OnTrickPlayed.Subscribe(view, (_, hand, _, _, autoClaim) => OnTrickPlayed(hand, autoClaim));
        GameController.OnDealPlayed.Subscribe(view, _ => view.SetViewActive(false));
    }

    private void OnTrickPlayed(Hand hand, bool autoClaim)
    {
        var nextTrick = Bridge.NSTricks + Bridge.EWTricks + 1;
        if (!autoClaim && IsActiveGameMode && hand.DeclaringSide == Team.NS && nextTrick >= config.ActivationTrickNumber)
        {
            view.SetViewActive(true);
        }
    }

    private void OnClaimClick() => view.Init(Bridge.MadeTricks, RemainingTricks, Bridge.SelectedHand.ContractValue + 6, Claim);

    private void Claim(int count)
    {
        _claimCount = count;
        service.Claim(Bridge.SelectedHand, count, isAccepted => (isAccepted ? view.ShowAccepted : (Action)view.ShowDeclined)());
    }

    // The cards are played out only to complete the deal's record: the claim decides the count.
    private void OnContinueClick()
    {
        var wonBefore = Bridge.NSTricks;
        RandomlyPlayRemainingCards(RemainingTricks);
        Bridge.NSTricks = wonBefore;
        ending.CompleteGame(_claimCount);
    }

    private static void RandomlyPlayRemainingCards(int remainingTricksCount)
    {
        for (var trick = 0; trick < remainingTricksCount; trick++)
        {
            while (Bridge.PlayedCardsInTrick.Count < 4)
            {
                Bridge.SelectedHand.RemoveCard(Bridge.Current, Bridge.Play(autoPlayCards: true)!);
                Bridge.MoveNext();
            }

            Bridge.EndTrick(autoClaim: true);
            Bridge.ClearLastTrick();
        }
    }
}

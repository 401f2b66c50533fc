namespace NimbleBridge.Menus;

/// <summary>Opens the table with a deal from the server, or with one dealt on the device when there is none to be had.</summary>
internal sealed class JustPlayFlow(MainMenuView view) : PlayFlow(view)
{
    protected override IEnumerator<Wait> Steps()
    {
        if (Player.User?.Uid is null or SessionService.OfflineUserUid)
        {
            yield return new Answer<bool>().To(give => Basalt.Instance.GetUser(() => give(true), () => give(false)));
        }

        FTUEFlags.IsMenuFTUEPassed |= View[MainMenuButtonIndex.JustPlay].IsPointedAt;
        yield return Wait.For(ExplainFirstPlay());
        GameManager.Instance.LastTappedMenuButtonIndex = (int)MainMenuButtonIndex.JustPlay;
        GameManager.Instance.Mode = GameMode.JUST_PLAY;

        var deal = new Answer<Hand?>();
        yield return deal.To(FetchDeal);
        _ = deal.Value is { } hand ? BridgeManager.Instance.GeneratePracticeHand(hand) : BridgeManager.Instance.GeneratePracticeHand();
        ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.Game));
    }

    private static void FetchDeal(Action<Hand?> take)
    {
        // The server deals the same deal again until it has its result.
        Connection.Check(() => UnsentResultSender.Send(() => Basalt.Instance.GetHand(TakeUnlessPlayed, () => take(null))), () => take(null));

        void TakeUnlessPlayed(Hand hand)
        {
            if (hand.GUID is { } id && UnsentResultSender.IsPlayed(id))
            {
                Basalt.Instance.GetNewHand(id, take);
            }
            else
            {
                take(hand);
            }
        }
    }
}

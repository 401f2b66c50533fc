using NimbleBridge.Bridge;
using NimbleBridge.Foundation;
using NimbleBridge.Menus;
using NimbleBridge.Table;

namespace NimbleBridge.Driver;

/// <summary>Brings a driven game to the table with a deal of the caller's choosing.</summary>
public static class TableSetup
{
    /// <summary>North-South have 32 points and nine spades; North would open one notrump.</summary>
    public const string SpadeGame = "N:AKJ84.K73.A5.Q42 T7.QJT4.KT93.J87 Q962.A85.Q74.AK6 53.962.J862.T953";

    /// <summary>A deal from its PBN text, with as much of an auction as is given, such as "1S:P:4S:P:P:P".</summary>
    public static Hand DealOf(string pbn, Direction dealer = Direction.NORTH, string auction = "", Vulnerability vulnerability = default)
    {
        var hand = Pbn.ParseDeal(pbn);
        (hand.GUID, hand.Dealer, hand.Vulnerability, hand.LocalGeneratedHand) = ($"{pbn[2..7]}-{dealer}", dealer, vulnerability, true);
        (hand.Bids, hand.TrumpSuit) = (AuctionRules.Parse(auction, dealer), CardSuit.NONE);
        if (AuctionRules.IsFinished(hand.Bids))
        {
            AuctionRules.SetContract(hand);
        }

        return hand;
    }

    extension(GameDriver game)
    {
        /// <summary>The robots play their cards by rules of thumb, which takes no time.</summary>
        public void UseQuickRobots()
        {
            game.World.Enter();
            GameManager.Instance.UseDDSPlugin = false;
        }

        /// <summary>Puts the onboarding back to just before the player's first deal.</summary>
        public void BecomeNewcomer(bool isExperienced)
        {
            game.World.Enter();
            (FTUEFlags.IsUserExperienced, FTUEFlags.IsFirstBiddingFTUEPassed) = (isExperienced, false);
            FTUEFlags.IsAcquaintanceFTUEPassed = FTUEFlags.IsFirstPlayFTUEPassed = FTUEFlags.IsNextTrickFTUEPassed = false;
            if (FTUEManager.InstanceOrNull is null)
            {
                game.World.Persistent.Add(GameApp.Create<FTUEManager>());
            }
        }

        /// <summary>Opens the table on a deal, with quick robots. In Just Play a deal that has calls is resumed after them.</summary>
        public void OpenTable(Hand hand, GameMode mode = GameMode.JUST_PLAY)
        {
            game.UseQuickRobots();
            GameManager.Instance.Mode = mode;
            var resumes = mode == GameMode.JUST_PLAY && hand.Bids.Count > 0;
            if (resumes)
            {
                game.Service<IInterruptedHandManager>().SaveHand(hand, isRestartedHand: false);
            }

            game.Bridge.SelectedHand = hand;
            ScreenNavigationService.AddScreen(new SceneNavigation(SceneNames.Game));
            game.UntilScene(SceneNames.Game);
            if (resumes && hand.ContractValue > 0)
            {
                game.Tap("Yes");
            }
        }
    }
}

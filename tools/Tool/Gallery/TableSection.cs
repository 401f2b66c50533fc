/*
 * Photographs the table from the intro of a deal to its end, and then dummies, claims, practice
 * and a newcomer's guided first deal. Run hands each tour to Visit, which starts a new game at the
 * main menu and disposes it afterwards, so no tour depends on what another left behind. Within a
 * tour the order counts: it opens a fixed deal, plays or waits until a known moment, and takes the
 * picture. Short settle times catch something still in motion.
 */
using NimbleBridge.Bridge;
using NimbleBridge.Table;

namespace NimbleBridge.Tool;

/// <summary>The table at every stage of a deal, with its popups and hints.</summary>
internal sealed class TableSection : IGallerySection
{
    /// <summary>
    /// The hands go clockwise from the one named first, each with spades, hearts, diamonds and
    /// clubs between dots. North's AKJ84 and South's Q962 make nine spades together, which suits a
    /// spade contract by North.
    /// </summary>
    private const string NorthDeclares = "N:AKJ84.K73.85.Q42 T7.QJT4.KT93.J87 Q962.A85.AQ7.AK6 53.962.J642.T953";
    /// <summary>
    /// East has eight spades and West seven hearts, so either can open at the four level. West's
    /// hand begins with a dot because it has no spades.
    /// </summary>
    private const string LongSuits = "N:A84.K7.A5.QJT942 KQJT7532.Q.K93.7 96.A85.Q742.AK65 .JT96432.JT86.83";

    public string Name => "table";

    public void Run(Album album)
    {
        Visit(album, TakeWholeDeal);
        // The calls go clockwise from West: West bids 4H, South doubles, and three passes end it.
        // West declares, and East's hand is the dummy.
        var doubled = TableSetup.DealOf(LongSuits, Direction.WEST, "4H:P:P:X:P:P:P", Vulnerability.BOTH);
        Visit(album, (_, game) => TakeDummy(album, game, "dummy-east", doubled));
        Visit(album, (_, game) => TakeDummy(album, game, "dummy-west", TableSetup.DealOf(LongSuits, Direction.EAST, "4S:P:P:P")));
        Visit(album, TakeSlam);
        Visit(album, TakeClaim);
        Visit(album, TakePlayersClaim);
        Visit(album, TakePractice);
        Visit(album, TakeFirstDeal);
    }

    private static void Visit(Album album, Action<Album, GameDriver> take)
    {
        using var game = GameDriver.AtMainMenu(new() { Width = album.Width, Height = album.Height });
        take(album, game);
    }

    private static void TakeWholeDeal(Album album, GameDriver game)
    {
        game.OpenTable(TableSetup.DealOf(NorthDeclares, vulnerability: Vulnerability.EAST_AND_WEST));
        album.Take(game, "intro", settle: 2.5f);
        game.Find<PlayerImages>();
        album.Take(game, "dealing", settle: 1.4f);
        game.Until(() => game.IsMyCall);
        album.Take(game, "auction");
        game.BidToTheEnd("4S", "P");
        album.Take(game, "contract");
        game.Tap("OK");
        game.ShouldShow("Your partner is declarer");
        album.Take(game, "turn");
        game.PlayTricks(1);
        album.Take(game, "trick", settle: 0.3f);
        game.PlayUntil(() => game.IsMyCard && game.Bridge.Current == Direction.SOUTH);
        album.Take(game, "my-turn");
        // The first tap only selects the card, so the deal does not move on before the picture.
        game.Tap(game.LegalCards.First());
        album.Take(game, "selected");
        // It is South's turn, by the wait above, so a card of North's is one that cannot be played
        // now.
        game.Tap(game.CardsOf(Direction.NORTH)[0]);
        album.Take(game, "wrong-hand", settle: 0.6f);
        game.Tap(game.LegalCards.First());
        game.PlayDeal();
        game.LeaveScoring();
        album.Take(game, "all-open");
        game.Table.MenuTutorial.Show(null);
        album.Take(game, "menu-tutorial", settle: 2);
    }

    private static void TakeDummy(Album album, GameDriver game, string name, Hand hand)
    {
        game.OpenTable(hand);
        // With East as declarer the opening lead is South's, so this stops before any card is
        // played. With West as declarer North leads, and it stops after dummy's first card.
        game.PlayUntil(() => game.IsMyCard);
        album.Take(game, $"{name}-first-card");
        game.PlayTricks(1);
        album.Take(game, name, settle: 0.3f);
    }

    private static void TakeSlam(Album album, GameDriver game)
    {
        game.OpenTable(TableSetup.DealOf(LongSuits, Direction.EAST, "4S:P:P:P"));
        // South holds the ace of hearts and leads against East's spades, so it can be played
        // straight away.
        game.PlayCard("HA");
        album.Take(game, "slam-rise", settle: 0.4f);
        // The second moment of the same animation, about 0.8 seconds after the card.
        album.Take(game, "slam-hit", settle: 0.4f);
    }

    private static void TakeClaim(Album album, GameDriver game)
    {
        game.Popups.ShowPopup(new InterruptedHandPopup(null, () => { }));
        album.Take(game, "interrupted");
        game.Tap("Yes");
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, Direction.SOUTH, "1S:P:4S:P:P:P"));
        // The second condition ends the play after the last trick if no claim was offered by then.
        game.PlayUntil(() => game.Popups.Front is AutoClaimingPopup || game.TricksPlayed == 13);
        album.Take(game, "claim");
        game.Press(Key.Escape);
        // Added by hand, so that the picture does not depend on how many tricks were won.
        game.Table.GameSceneUI.Add(new ExtraTricksBanner()).Active = true;
        album.Take(game, "extra-trick");
    }

    private static void TakePlayersClaim(Album album, GameDriver game)
    {
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, Direction.SOUTH, "4S:P:P:P"));
        var view = game.Table.GameSceneUI.Add(new ClaimView());
        // Attached before any card is played. The activation number is 2, so one trick is played
        // before the claim is tapped.
        new ClaimController(game.Service<DealEnding>(), new ClaimService(), view, new ClaimConfig(ActivationTrickNumber: 2)).Attach();
        game.PlayTricks(1);
        game.Tap("Claim");
        game.Tap("11");
        album.Take(game, "own-claim");
    }

    private static void TakePractice(Album album, GameDriver game)
    {
        game.Player.CompletedLessons = [.. Enumerable.Range(1, 10)];
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, Direction.SOUTH, "1S:P:P:P"), GameMode.PRACTICE);
        game.ShouldShow("This is your contract");
        album.Take(game, "practice-overlay");
        game.Tap("OK");
        game.PlayUntil(() => game.IsMyCard);
        album.Take(game, "practice-play");

        game.Tap("back");
        // The second practice deal uses the same game, so the menu must be back before another
        // table is opened.
        game.UntilScene(SceneNames.MainMenu);
        // Twenty lessons in place of ten. This and the setting below must be in place when the
        // table opens, so that it shows the advanced practice with the opponents' cards open.
        game.Player.CompletedLessons = [.. Enumerable.Range(1, 20)];
        GameManager.Instance.Settings.HideOpponentCardsInAdvancedPracticeMode = false;
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame), GameMode.PRACTICE);
        game.Until(() => game.IsMyCall);
        album.Take(game, "practice-auction");
    }

    private static void TakeFirstDeal(Album album, GameDriver game)
    {
        // Comes before the table is opened, since the greeting and the guide are for a newcomer.
        game.BecomeNewcomer(isExperienced: true);
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, Direction.EAST));
        game.ShouldShow("What should I call you?");
        album.Take(game, "guide-greeting", settle: 2);
        game.AnswerGreeting("Ada");
        album.Take(game, "guide-system", settle: 5);
        game.Tap("Standard (SAYC)");
        game.Until(() => game.IsMyCall);
        album.Take(game, "guide-box");
        game.Table.BiddingController.BidSelector.ShowBidButtonArrow();
        game.Tap("1NT");
        album.Take(game, "guide-meaning");
        game.Tap("confirm");
        game.PlayUntil(() => game.IsMyCard);
        album.Take(game, "guide-select");
        game.Tap(game.LegalCards.First());
        album.Take(game, "guide-play");
        // The same card again: the first tap selected it, and this one plays it.
        game.Tap(game.LegalCards.First());
        game.PlayTricks(1);
        album.Take(game, "guide-next-trick");
    }
}

/*
 * Pictures the bidding, with a fresh game for each auction so that no call carries over. JustPlay
 * makes a call by hand, Limited and Longest open the table on a scripted auction, and Practice
 * asks for a hint. Scripts are calls joined by colons, and the scripted tables are pictured only
 * once the turn has come round to the player.
 */
using NimbleBridge.Bridge;
using NimbleBridge.Protocol;
using NimbleBridge.Table;

namespace NimbleBridge.Tool;

/// <summary>The auction: the bidding box, the meaning of a call before and after it is made, and the hint in practice.</summary>
internal sealed class AuctionSection : IGallerySection
{
    public string Name => "auction";

    public void Run(Album album)
    {
        var setup = new GameSetup { Width = album.Width, Height = album.Height };
        JustPlay(album, setup);
        // The scripts here have 6 or 10 calls, which leave the same seat to call next on the same
        // deal. A script whose length has another remainder by four would pass the turn to a
        // different seat.
        Limited(album, setup, "meaning-blackwood", "1S:P:3S:P:4N:P");
        Limited(album, setup, "meaning-passed-hand", "P:1S:2H:4S:5H:P");
        Limited(album, setup, "meaning-competes-to-game", "P:1H:X:4H:4S:P");
        Limited(album, setup, "meaning-shared-raise", "1D:P:2C:P:3C:P");
        Limited(album, setup, "meaning-forced-notrump", "P:1H:2N:P:3N:P");
        Limited(album, setup, "meaning-key-cards", "P:P:1S:P:3S:P:4N:P:5D:P");
        Longest(album, setup);
        // The copy made by "with" changes the player's skill level for this game alone.
        Practice(album, setup with { Player = player => player.SkillLevel = SkillLevelEnum.Competitive });
    }

    private static void JustPlay(Album album, GameSetup setup)
    {
        using var game = GameDriver.AtMainMenu(setup);
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, vulnerability: Vulnerability.EAST_AND_WEST));
        game.Until(() => game.IsMyCall, "the bidding box", 40);
        album.Take(game, "box");
        game.Tap("2NT");
        album.Take(game, "meaning");
        game.Tap("confirm");
        // The short settle catches the call while it is still on its way.
        album.Take(game, "flight", settle: 0.1f);
        game.Until(() => game.IsMyCall, "the bidding box");
        album.Take(game, "second-round");
        game.Tap(game.Table.BiddingController.GetBiddingInfoItemByBid(game.Deal.Bids[0]));
        album.Take(game, "meaning-popup");
    }

    /// <summary>The meaning of North's last call, whose ranges stop where his earlier calls leave them.</summary>
    private static void Limited(Album album, GameSetup setup, string name, string auction)
    {
        using var game = GameDriver.AtMainMenu(setup);
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, auction: auction));
        game.Until(() => game.IsMyCall, "the bidding box", 40);
        // The last call is the pass after North's, so his is the one before it: 4N in
        // "1S:P:3S:P:4N:P". A script must therefore end in exactly one pass after the call to
        // explain.
        game.Tap(game.Table.BiddingController.GetBiddingInfoItemByBid(game.Deal.Bids[^2]));
        album.Take(game, name);
    }

    /// <summary>Every call that an auction can hold: each bid doubled and redoubled, all the way to seven notrump.</summary>
    private static void Longest(Album album, GameSetup setup)
    {
        using var game = GameDriver.AtMainMenu(setup);
        // Rank 0 gives 1C, rank 7 gives 2H and rank 34 gives 7N. Each bid brings nine calls, so
        // with the three opening passes the auction has 3 + 35 × 9 = 318. It stops at two passes
        // after the last redouble, since a third would end the auction and leave no turn to wait
        // for.
        var ladder = Enumerable.Range(0, 35).Select(rank => $"{rank / 5 + 1}{"CDHSN"[rank % 5]}:P:P:X:P:P:R:P:P");
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, auction: "P:P:P:" + string.Join(':', ladder)));
        game.Until(() => game.IsMyCall, "the bidding box", 40);
        album.Take(game, "longest");
    }

    private static void Practice(Album album, GameSetup setup)
    {
        using var game = GameDriver.AtMainMenu(setup);
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame), GameMode.PRACTICE);
        game.Tap("Hint", 40);
        album.Take(game, "hint");
    }
}

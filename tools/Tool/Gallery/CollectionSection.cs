/*
 * Takes one well-stocked player through the store, the packs, the collection, the prizes and the
 * profile. The steps share a single game, so each starts from the screen, the belongings and the
 * popups that the one before it left behind. Collector sets up the player before the first screen
 * is used, and the taps find buttons by their visible labels, so data and labels have to agree.
 */
using NimbleBridge.Backend;
using NimbleBridge.Progression;
using NimbleBridge.Protocol;

namespace NimbleBridge.Tool;

/// <summary>The store, a pack being opened, the collection, the prizes and the profile.</summary>
internal sealed class CollectionSection : IGallerySection
{
    public string Name => "collection";

    private static GameManager Catalogue => GameManager.Instance;

    public void Run(Album album)
    {
        using var game = GameDriver.AtMainMenu(new() { Width = album.Width, Height = album.Height, Player = Collector });
        Packs(game, album);
        Collection(game, album);
        Prizes(game, album);
        Profile(game, album);
    }

    /// <summary>
    /// Gives two packs of each of two kinds. Packs taps labels that contain "(2)", so these counts
    /// and those labels must change together.
    /// </summary>
    private static void Collector(Player player)
    {
        (player.Level, player.XP, player.Tricks) = (12, 455, 455);
        (player.NimblePoints, player.ExpertsPacks, player.DirectorsPacks) = (12_500, 2, 2);
        (player.SelectedPortraitId, player.PortraitStarProgressCompleted) = ("CB_Rookie", true);
        player.FinishedTutorials.AddRange([TutorialType.Profile, TutorialType.Portrait]);
    }

    private static void Packs(GameDriver game, Album album)
    {
        game.Tap("Store");
        album.Take(game, "store");
        game.Tap("OPEN NOW (2)");
        album.Take(game, "pack");
        game.Tap("pack");
        album.Take(game, "pack-tearing", settle: 0.45f);
        // Nothing is tapped between these two pictures, so this one comes about 1.95 seconds after
        // the tap on the pack, 0.45 and then 1.5.
        album.Take(game, "pack-pieces", settle: 1.5f);
        game.Tap("Tap to proceed");
        game.Tap("Tap to proceed");
        album.Take(game, "pack-piece", settle: 0.7f);
        game.RevealPieces();
        album.Take(game, "pack-summary");
        game.Tap("OK");
        game.Tap("OPEN NOW (2)");
        game.Tap("Open ALL Packs (2)");
        album.Take(game, "pack-all", settle: 2);
        game.Tap("OK");
        game.Tap("close");
    }

    private static void Collection(GameDriver game, Album album)
    {
        // The first pack names no card back and its rewards are skipped after one picture. The
        // second names Rookie, the back that is opened and assembled further down.
        game.Popups.ShowPackOpeningPopup(CardPackRegistry.Get(CardPackType.Mystery), null, true, true, null);
        album.Take(game, "pack-reward");
        game.Tap("Skip pack rewards");
        game.Popups.ShowPackOpeningPopup(CardPackRegistry.Get(CardPackType.Mystery), CardbackId.Rookie, false, true, null);
        game.Tap("pack");
        game.RevealPieces();
        album.Take(game, "pack-rookie");
        game.Tap("View Collection");
        album.Take(game, "backs", settle: 2);
        game.Tap("Rookie");
        album.Take(game, "assembling", settle: 1.2f);
        // Still the same assembly, about 2.7 seconds after the tap on Rookie.
        album.Take(game, "assembled", settle: 1.5f);
        game.Tap("OK");
        // The collection was reached from the pack's summary here. It is hidden so that the next
        // tap can open it again by its own button.
        game.Popups.HidePopup<CollectionPopup>();
        game.Tap("Collection");
        game.Tap("Ziravuv");
        album.Take(game, "back-info");
        game.Tap("Craft");
        album.Take(game, "back-crafting");
        game.Tap("close");
        game.Tap("Card Faces");
        album.Take(game, "faces");
        game.Tap("Nimble Bridge");
        album.Take(game, "face-info");
        game.Tap("close");
        game.Tap("Table Tops");
        album.Take(game, "table-tops");
        game.Tap("close");
    }

    /// <summary>
    /// The three animated prizes are never tapped away. Six seconds pass after each picture before
    /// the next popup is shown, so that they do not overlap.
    /// </summary>
    private static void Prizes(GameDriver game, Album album)
    {
        game.Popups.ShowCardBackAnimationPopup(Catalogue.CardBackRegistry.Get("BigGame")!, "Reward: ", "BIG GAME");
        album.Take(game, "won-back");
        game.Wait(6);
        game.Popups.ShowCardFaceAnimationPopup(Catalogue.CardFaceRegistry.Get("RedClub")!, "Reward: ", "RED CLUB");
        album.Take(game, "won-face", settle: 2);
        game.Wait(6);
        game.Popups.ShowTableTopAnimationPopup(TableTopId.Tempo, "Reward: ", "TEMPO");
        album.Take(game, "won-table-top", settle: 2);
        game.Wait(6);
        // The border joins the player's own before the popup appears, so that it is already there
        // when Equip is tapped.
        PortraitsAndBordersRepository.Instance.AddBorderId(nameof(PortraitBorderId.GoldVictor));
        game.Popups.ShowPortraitUnlockedPopup(PortraitBorderId.GoldVictor);
        album.Take(game, "won-border");
        game.Tap("Equip");
    }

    private static void Profile(GameDriver game, Album album)
    {
        // The border's popup may still be closing after Equip, and the profile button is to be
        // tapped with nothing in front of it.
        game.Until(() => !game.Popups.IsActivePopup);
        // Set before the profile is opened, so that it shows these results. Forty finished lessons
        // put the milestone for lesson 37, tapped below, within what has been reached.
        game.Player.UserGameProgress = new UserGameProgress
        {
            HighestQuickTournamentScore = 64.2f,
            HighestKnockoutRoundFinished = 4,
            FinishedInTop1000Count = 3,
            FinishedLessonCount = 40,
        };
        game.Tap("profile");
        album.Take(game, "profile");
        game.Tap("Complete lesson 37");
        album.Take(game, "profile-milestone");
        game.Tap("avatar");
        album.Take(game, "portraits");
        game.Tap("Borders");
        game.Tap("previous");
        album.Take(game, "borders");
    }
}

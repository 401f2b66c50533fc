/*
 * Brings about three messages on saved progress and photographs each: files lost or damaged,
 * progress from another device, and a deal that was not saved. Run does it in one game, where
 * ShouldShow checks each message before its picture and OK clears it for the next.
 */
using NimbleBridge.Backend;
using NimbleBridge.Foundation;
using NimbleBridge.Protocol;

namespace NimbleBridge.Tool;

/// <summary>What the player is told of lost and damaged files, of progress from another device, and of a deal that could not be saved.</summary>
internal sealed class SavesSection : IGallerySection
{
    public string Name => "saves";

    public void Run(Album album)
    {
        using var game = GameDriver.AtMainMenu(new() { Width = album.Width, Height = album.Height });
        game.Player.UpdatePoints(0, nimblePoints: 300, 0, xp: 120, level: 2);
        CollectedCardBackRepository.Instance.AddRookieCardBack();
        TableTopRepository.Instance.Add(Progression.TableTopId.RedClub);
        // Everything is saved and uploaded before any file is touched, so that the restart finds
        // real progress on disk to miss and an uploaded copy beside it.
        Array.ForEach(Repositories.OfProgress, repository => repository.Save());
        game.Upload();

        game.Restart(() =>
        {
            // One file missing and two unreadable, so that a single message has to answer for both
            // cases.
            game.Files.Delete("bcc.ser");
            game.Files.WriteText("tt.ser", "damaged");
            game.Files.WriteText("Settings.json", "damaged");
        });
        game.Settle();
        game.ShouldShow("Some of your saved files were missing or could not be read.");
        album.Take(game, "files-lost-and-damaged");
        game.Tap("OK");

        // Starts from the local progress and only moves it forward, so that it passes for the same
        // player further on: 120 XP would become 160.
        var fromAnotherDevice = SyncManager.Instance.LocalGameProgress;
        (fromAnotherDevice.IsForceUpdate, fromAnotherDevice.XP) = (true, fromAnotherDevice.XP + 40);
        fromAnotherDevice.CompletedLessons = [.. fromAnotherDevice.CompletedLessons!, 3, 7];
        fromAnotherDevice.CompletedAchievements = [.. fromAnotherDevice.CompletedAchievements!, "Shark"];
        (fromAnotherDevice.NimblePoints, fromAnotherDevice.MysteryPacks) = (fromAnotherDevice.NimblePoints + 150, 1);
        fromAnotherDevice.MasteryBidProgresses = [new() { BidName = "Stayman", Progress = 0.2 }];
        SyncManager.Instance.TrackBackendUserGameProgress(fromAnotherDevice);
        game.ShouldShow("Progress from another device on your account is here now");
        album.Take(game, "progress-from-another-device");
        game.Tap("OK");

        Saving.TellDealNotSaved();
        game.ShouldShow(Saving.DealNotSavedMessage);
        album.Take(game, "deal-not-saved");
        game.Tap("OK");
    }
}

/*
 * Plays a spade game through a disk that fails partway, once read-only and once full. Both tests
 * start from 500 stored points, play two tricks on a working disk, break it, and finish the deal.
 * A restart then shows what had really been stored, since the points in memory run ahead of the
 * file.
 */
namespace NimbleBridge.Tests;

/// <summary>Playing on when the disk takes no more.</summary>
public sealed class FailingDiskTests
{
    [Fact]
    public void TheGameWarnsAndPlaysOnAndLosesNothingThatWasStored()
    {
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.NimblePoints = 500 });
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, Direction.SOUTH, "1S:P:4S:P:P:P"));
        game.PlayTricks(2);

        game.Files.IsReadOnly = true;
        game.PlayTricks(1);
        game.ShouldShow("Your progress can't be saved.");
        game.PlayDeal();
        game.Find<PointsCalculationPopup>();
        Assert.True(game.Player.NimblePoints > 500);
        // `Escape` returns false, so each failed look for the message closes one more popup and
        // polling goes on.
        game.Until(() => game.Shows(Saving.DealNotSavedMessage) || Escape(game), "the deal's rewards to be said unsaved");

        game.Restart();
        // The points won above 500 existed in memory alone, so the restart reads the last stored
        // value.
        Assert.Equal(500, game.Player.NimblePoints);
        Assert.All(game.Platform.Crashes, error => Assert.IsType<StorageException>(error));
        Assert.True(game.Files.Exists(InterruptedHandManager.FileName));
    }

    [Fact]
    public void ADealPlayedOnAFullDiskIsKeptOnceThereIsRoomAgainAndNoEmptyFileIsLeft()
    {
        using var game = GameDriver.AtMainMenu(new() { Player = player => player.NimblePoints = 500 });
        game.OpenTable(TableSetup.DealOf(TableSetup.SpadeGame, Direction.SOUTH, "1S:P:4S:P:P:P"));
        game.PlayTricks(2);

        game.Files.IsFull = true;
        game.PlayDeal();
        game.Until(() => game.Shows(Saving.DealNotSavedMessage) || Escape(game), "the deal's rewards to be said unsaved");
        // Read before there is room again, so equality after the restart proves that these very
        // points were kept.
        var earned = game.Player.NimblePoints;
        game.Files.IsFull = false;

        Assert.True(earned > 500);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(game.Files.PathOf("in.ser"))!, "*.tmp"));
        game.Restart();
        Assert.Equal(earned, game.Player.NimblePoints);
    }

    private static bool Escape(GameDriver game)
    {
        game.Press(Key.Escape);
        return false;
    }
}

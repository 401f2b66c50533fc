using System.Numerics;
using NimbleBridge.Driver;
using NimbleBridge.Stage;

namespace NimbleBridge.Desktop.Tests;

/// <summary>The executable itself, as a player starts it.</summary>
public sealed class RealWindowTests : IDisposable
{
    // A generous limit in real seconds, so that a fault fails the test instead of holding the suite.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWindowShowsWhatTheHeadlessGameDoesAndAnswersAClick(bool openGl)
    {
        var (button, before) = RehearseFirstClick();
        using var display = new VirtualDisplay(openGl);
        using var game = VirtualDisplay.StartGame(display.Name, "--data", _data.Path);
        try
        {
            Assert.True(VirtualDisplay.WaitUntil(() => Likeness(display, before) > 0.7), "The first screen never appeared.");
            Assert.Contains("already", OneLineOfFailure(display, "--data", _data.Path));
            display.Click(button);
            Assert.True(VirtualDisplay.WaitUntil(() => Likeness(display, before) < 0.3), "The click didn't change the picture.");

            display.AskToQuit(game);
            Assert.True(game.WaitForExit(Patience), "The game didn't quit when asked to.");
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            VirtualDisplay.End(game);
        }
    }

    [Theory]
    [InlineData("no display")]
    [InlineData("not a window size", "--size", "huge")]
    [InlineData("not an option", "--frobnicate")]
    [InlineData("HTTPS", "--server", "http://bridge.example")]
    public void WhatCannotBeStartedSaysWhyInOneLine(string reason, params string[] arguments) =>
        Assert.Contains(reason, OneLineOfFailure(null, ["--data", _data.Path, .. arguments]), StringComparison.OrdinalIgnoreCase);

    [Fact]
    public void SoDoesADataFolderThatCannotBeWritten()
    {
        var file = Path.Combine(_data.Path, "a file");
        File.WriteAllText(file, "");
        Assert.Contains("Cannot write", OneLineOfFailure(null, "--data", Path.Combine(file, "folder")));
        Assert.Contains("name of a folder", OneLineOfFailure(null, "--data", ""));
    }

    [Fact]
    public void OnAScreenTheReasonAlsoShowsInABoxUntilThePlayerClosesIt()
    {
        var file = Path.Combine(_data.Path, "a file");
        File.WriteAllText(file, "");
        using var display = new VirtualDisplay();

        Assert.Contains("Cannot write", OneLineOfFailure(display, "--data", Path.Combine(file, "folder")));
    }

    /// <summary>On a display, the reason must also come in a box, which stays until it is closed.</summary>
    private static string OneLineOfFailure(VirtualDisplay? display, params string[] arguments)
    {
        using var game = VirtualDisplay.StartGame(display?.Name, arguments);
        try
        {
            var said = game.StandardError.ReadToEndAsync();
            if (display is not null)
            {
                Assert.True(display.CloseMessageBox(StartFailure.Title), "No message box came, or it didn't close on Return.");
            }

            Assert.True(game.WaitForExit(Patience), "The game that cannot start didn't end.");
            Assert.True(said.Wait(Patience), "The game ended, but its standard error stayed open.");
            Assert.InRange(game.ExitCode, 1, 2);
            return Assert.Single(said.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            VirtualDisplay.End(game);
        }
    }

    /// <summary>Where the first screen's first button is, and the colours that a click on it will change.</summary>
    private static (Vector2 Button, Dictionary<Vector2, Color> Before) RehearseFirstClick()
    {
        using var game = GameDriver.Start();
        game.Wait(10);
        var button = game.World.Screen.ToWindow(game.All<Pressable>().Select(game.Sight.Reach).First(point => point is not null)!.Value);
        var before = Sample(game);
        game.Tap(button.X, button.Y);
        game.Wait(10);
        var after = Sample(game);
        var changed = before.Keys.Where(point => Distance(before[point], after[point]) > 0.4f).ToList();
        Assert.True(changed.Count > 10);
        return (button, changed.ToDictionary(point => point, point => before[point]));
    }

    private static Dictionary<Vector2, Color> Sample(GameDriver game)
    {
        using var image = game.Host.Snapshot();
        using var pixels = image.PeekPixels();
        return Enumerable.Range(0, 64 * 40).Select(i => new Vector2((i % 64 * 20) + 10, (i / 64 * 20) + 10))
            .ToDictionary(point => point, point => Color.Hex(pixels.GetPixelColor((int)point.X, (int)point.Y).ToString()[3..]));
    }

    private static float Likeness(VirtualDisplay display, Dictionary<Vector2, Color> expected) =>
        expected.Count(point => Distance(display.ColorAt(point.Key), point.Value) < 0.12f) / (float)expected.Count;

    private static float Distance(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));
}

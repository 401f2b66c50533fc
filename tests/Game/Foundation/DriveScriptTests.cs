/*
 * Plays text commands through a `DriveScript` against a running game, then checks what was
 * written, the window's shape and the lines it rejects.
 */
namespace NimbleBridge.Tests.Foundation;

/// <summary>The scripts of <c>./tool drive</c>.</summary>
public sealed class DriveScriptTests
{
    [Fact]
    public void AScriptPlaysItsMovesAndRefusesOtherLines()
    {
        using var game = new GameDriver(new() { Onboarded = true });
        var output = new StringWriter();
        var script = new DriveScript(game, output);

        new List<string> { "# A comment", "", "until Just Play", "resize 540x960", "wait 1", "restart", "list" }.ForEach(script.Play);

        Assert.Contains("\"Just Play\"", output.ToString());
        Assert.True(game.World.Screen.IsPortrait);
        // Unknown verbs, missing or non-numeric arguments, an unknown key and a zero size must
        // each throw `DriverException`.
        string[] nonsense = ["jump", "tap", "wait soon", "drag 1 2 3", "key F13", "resize 0x0"];
        Assert.All(nonsense, line => Assert.Throws<DriverException>(() => script.Play(line)));
    }
}

/*
 * Walks a new player's game from the first question to the club, taking each screen's picture
 * before the tap that leads on.
 */
namespace NimbleBridge.Tool;

/// <summary>A new player's questions and story.</summary>
internal sealed class OnboardingSection : IGallerySection
{
    /// <summary>
    /// Kept in the order the game asks, since each answer must be on screen when tapped.
    /// </summary>
    private static readonly (string Picture, string Answer)[] Pages =
        [("welcome", "Yes, I have"), ("how-good", "I don't remember much"), ("closing", "Let's go!")];

    public string Name => "onboarding";

    public void Run(Album album)
    {
        using var game = GameDriver.Start(new() { Width = album.Width, Height = album.Height });
        foreach (var (page, answer) in Pages)
        {
            album.Take(game, page);
            game.Tap(answer);
        }

        album.Take(game, "city", settle: 5);
        // No tap in between, so this falls 3.5 seconds after the city.
        album.Take(game, "street", settle: 3.5f);
        game.Tap("Story");
        album.Take(game, "doors", settle: 1.4f);
        game.WatchStory(stop => album.Take(game, $"club-{stop}", settle: 2.5f));
    }
}

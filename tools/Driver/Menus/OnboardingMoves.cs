using NimbleBridge.Menus;

namespace NimbleBridge.Driver;

/// <summary>A new player's moves through the questions and the story.</summary>
public static class OnboardingMoves
{
    /// <summary>Taps the answers in turn, and leaves the closing page.</summary>
    public static void AnswerQuestions(this GameDriver game, params string[] answers)
    {
        foreach (var answer in answers.Append("Let's go!"))
        {
            game.Tap(answer);
        }
    }

    /// <summary>Taps through the story until it has faded away.</summary>
    /// <param name="beforeTap">Sees each stop of the story, with its number from 1.</param>
    public static void WatchStory(this GameDriver game, Action<int>? beforeTap = null)
    {
        var story = game.Find<FTUEStory>();
        var tapArea = story.Children.Single(node => node.Name == "Story");
        for (var stop = 1; ; stop++)
        {
            game.Until(() => story.IsDestroyed || game.Sight.Reach(tapArea) is not null, "the story to go on");
            if (story.IsDestroyed)
            {
                return;
            }

            beforeTap?.Invoke(stop);
            game.Tap(tapArea);
        }
    }
}

namespace NimbleBridge.Lessons;

/// <summary>The base of the steps that play cards. The player plays South, and the robots the other three seats.</summary>
public abstract class LessonPlayingStep : LessonStep
{
    protected static BridgeManager Bridge => BridgeManager.Instance;

    /// <summary>The cards that seats must play if they can, as lesson files write them.</summary>
    protected static LessonPlayerSpecificCard[] Cards(string notation) =>
        [.. LessonNotation.Words(notation).Select(LessonNotation.SeatCard)];

    protected static LessonCardRules Forcing(string notation) => new() { Specific = Cards(notation), TriesEveryEntry = true };

    /// <summary>Plays on until the trick is complete, or until <paramref name="stop"/> says so before a turn.</summary>
    /// <param name="prompt">What the teacher says when South's turn comes; empty for a plain "Play a card".</param>
    protected static IEnumerator<Wait> PlayTurns(LessonScene scene, LessonCardRules rules, string prompt = "", Func<bool>? stop = null)
    {
        while (!LessonTricks.IsTrickComplete && stop?.Invoke() != true)
        {
            Card? card = null;
            yield return Wait.For(Bridge.Current == Direction.SOUTH
                ? PlayersCard(scene, rules, prompt, chosen => card = chosen)
                : LessonTricks.RobotsChoice(rules, chosen => card = chosen));
            yield return Wait.For(scene.Tricks.Play(card!, scene.Table));
        }
    }

    private static IEnumerator<Wait> PlayersCard(LessonScene scene, LessonCardRules rules, string prompt, Action<Card> chosen)
    {
        if (prompt == "")
        {
            scene.View.BottomInfoText.Text = "Play a card";
        }
        else
        {
            var named = rules.Specific.FirstOrDefault(entry => entry.CardPlayerDirection == Direction.SOUTH && !entry.IsWholeSuit);
            scene.View.Run(scene.Speeches.Say(
                new()
                {
                    Message = LessonNotation.Markup(prompt),
                    SpeechType = LessonSpeechType.VezuvoRevSpeech,
                    HideOnCardSelection = true
                },
                about: named is not null ? LessonSubjects.Card(scene, Direction.SOUTH, named.SpecificCard)
                    : LessonSubjects.Named(scene, prompt) ?? LessonSubjects.Hand(scene, Direction.SOUTH)));
        }

        var isNamed = rules.Specific.Any(entry => entry.CardPlayerDirection == Direction.SOUTH);
        yield return Wait.For(
            scene.Tricks.PlayersChoice(LessonTricks.Turn.Allowed(rules.Specific), pointOut: isNamed, autoSelectSingletons: false));
        chosen(scene.Facade.CardsController.PlayedCard!);
    }
}

using NimbleBridge.Foundation;
using NimbleBridge.Table;

namespace NimbleBridge.Driver;

/// <summary>
/// Plays the open lesson to its end by taps alone. It looks at what the lesson is waiting for, so no lesson needs code of its own.
/// </summary>
public sealed class LessonPlayer
{
    private const float Beat = 0.2f;
    private const float LongestSilence = 40;
    private const int MostMoves = 1200;

    private readonly GameDriver _game;
    private readonly LessonScene _scene;
    private readonly HashSet<object> _answeredWrongly = [];
    private bool _gaveAwayATrick;

    /// <param name="makesMistakes">
    /// Answers each question and call wrongly first, and plays the worst cards until the deal is dealt again.
    /// </param>
    public LessonPlayer(GameDriver game, bool makesMistakes = false)
    {
        (_game, MakesMistakes, PlaysBadly) = (game, makesMistakes, makesMistakes);
        game.UntilScene(SceneNames.Game);
        Lesson = game.World.Scenes.Active!.Descendants().OfType<LessonsController>().Single();
        _scene = Lesson.Scene;
        _scene.Table.Dealt += OnDealt;
        Events.OnLessonFinished.Subscribe(Lesson, (_, completed) => Failures += completed ? 0 : 1);
        Lesson.Engine?.Retried += () => Failures++;
    }

    public LessonsController Lesson { get; }
    public bool MakesMistakes { get; }
    public bool PlaysBadly { get; set; }

    /// <summary>How often the lesson has reported a failed deal.</summary>
    public int Failures { get; private set; }

    /// <summary>Runs before each move, when the screen is at rest; the argument names the kind of move.</summary>
    public Action<string>? BeforeMove { get; set; }

    /// <summary>The call to make when the bidding box accepts any; by default the lesson's, or else the engine's.</summary>
    public Func<Bid?>? FreeCall { get; set; }

    private LessonObjectsView View => _scene.View;

    private bool IsDrill => Lesson.Runner?.CurrentLesson.Steps.Any(step => step.Part.LessonPart.EndsWith("HandsManager")) == true;
    private int? Line => Lesson.Runner?.CurrentStepData.Line ?? Lesson.Engine?.StepController.CurrentStepEntity.Line;

    public void PlayToTheEnd() => PlayUntil(() => false);

    /// <summary>Plays on until the condition holds or the table has been left.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var (moves, silence) = (0, 0f);
        while (!Lesson.IsDestroyed && Lesson.IsLive && !condition())
        {
            (moves, silence) = Move() ? (moves + 1, 0) : (moves, silence + Beat);
            if (silence > LongestSilence || moves > MostMoves)
            {
                throw _game.Failure($"The lesson does not go on at line {Line}.");
            }

            _game.Wait(Beat);
        }
    }

    /// <summary>Each deal with a goal of its own is thrown away once, and played well the second time.</summary>
    private void OnDealt()
    {
        var isChallenge = Lesson.Runner is { } runner
            ? runner.CurrentLesson.Steps.Any(step => step.Challenge is not null && step.ChangeHand == LessonTable.Deal)
            : Lesson.Engine is null;
        if (MakesMistakes && isChallenge && _answeredWrongly.Add(LessonTable.Deal))
        {
            (PlaysBadly, _gaveAwayATrick) = (true, false);
        }

        PlaysBadly &= !_gaveAwayATrick;
    }

    private bool Move() => _game.Popups.Front is { } popup ? AnswerPopup(popup)
        : Press(View.Popup.Button, "message") || PressAny(_scene.Facade.ContractFly, "contract") || AnswerQuestion()
          || Press(View.PartsContainer.Descendants().OfType<LessonCompetitionDeal>().Select(tile => tile.PlayButton)
              .FirstOrDefault(button => button is not null), "board")
          || Press(View.RetryButton, "retry") || PlayCard() || TapToContinue() || MakeCall() || Press(View.CollectTricksButton, "trick")
          || Press(View.BottomButton, "button") || PressAny(View.PartsContainer, "part");

    private bool CanReach(Node? node) => node is { IsLive: true } && _game.Sight.Reach(node) is not null;

    private bool Press(Node? node, string kind)
    {
        if (!CanReach(node))
        {
            return false;
        }

        BeforeMove?.Invoke(kind);
        if (node!.IsLive && _game.Sight.Reach(node) is { } point)
        {
            _game.TapCanvas(point);
        }

        return true;
    }

    /// <summary>Presses the main button within a node, or else its last one.</summary>
    private bool PressAny(Node within, string kind) => Press(
        within.Descendants().OfType<Button>().Where(CanReach).OrderBy(button => button.Style == ButtonStyle.Primary).LastOrDefault(), kind);

    private bool AnswerPopup(BasePopup popup)
    {
        if (popup.Descendants().OfType<TextInput>().FirstOrDefault(CanReach) is { Text: "" } field)
        {
            _game.Tap(field);
            _game.Type("Robin");
        }
        return PressAny(popup, "popup")
            || (popup is not (LessonIntroPopup or LessonCompletedPopup)
                && Press(popup.Descendants().LastOrDefault(node => node.Touchable && CanReach(node)), "wait"));
    }

    private bool AnswerQuestion()
    {
        if (View.Descendants().OfType<LessonAnswers>().FirstOrDefault(answers => answers.IsLive) is not { } question)
        {
            return false;
        }

        var wrong = MakesMistakes && _answeredWrongly.Add(question)
            ? question.Options.FirstOrDefault(option => !option.IsRight).Button
            : null;
        return Press(wrong ?? question.Options.Last(option => option.IsRight).Button, "question");
    }

    private bool TapToContinue()
    {
        var isAppearing = View.Descendants().OfType<LessonDialog>().Any(dialog => dialog is { IsLive: true, IsTextAnimating: true });
        return Press(View.FullScreenButton, isAppearing ? "wait" : "speech");
    }

    private bool PlayCard()
    {
        if (_scene.Tricks.Offered.Count == 0)
        {
            return false;
        }

        BeforeMove?.Invoke("card");
        var (turn, offered) = (LessonTricks.Turn, _scene.Tricks.Offered);
        var card = ChooseCard(turn, offered);

        var view = _scene.Facade.CardsController.PlayerCards[turn.Seat].GetCardView(card);
        for (var taps = 0; taps < 3 && _scene.Tricks.Offered == offered && CanReach(view); taps++)
        {
            _game.Tap(view);
            _game.Wait(0.25f);
        }
        return true;
    }

    private Card ChooseCard(LessonTurn turn, IReadOnlyList<Card> offered)
    {
        var processor = Lesson.Engine?.StepController.CurrentProcessor;
        var accepted = offered.Where(card => processor?.Objection(turn, card, offered) is null).ToList();
        if (MakesMistakes && offered.Except(accepted).FirstOrDefault() is { } refused && _answeredWrongly.Add(processor!))
        {
            return refused;
        }

        _gaveAwayATrick |= PlaysBadly && Lesson.Runner?.CurrentStepData is not { Play.PlaysToTheEnd: true, ShowTricksInfoBar: false }
            && NaturalCard.Scores(turn).Where(scored => accepted.Contains(scored.Card)).DistinctBy(scored => scored.Tricks).Count() > 1;
        return PlaysBadly ? NaturalCard.Worst(turn, accepted) : NaturalCard.Best(turn, accepted);
    }

    private bool MakeCall()
    {
        var box = _scene.Facade.BiddingController.BidSelector;
        if (!box.IsLive || box.GetBidItemByBid(ChooseCall(box)) is not { } key || !Press(key, "call"))
        {
            return false;
        }

        _game.Wait(0.3f);
        return Press(box.BiddingExplanationsPopup.BidButton, "confirm");
    }

    private Bid ChooseCall(BidSelector box)
    {
        var (selector, deal) = (_scene.Auction.Selector, _game.Bridge.SelectedHand);
        if (selector is { Bids.Length: > 0 })
        {
            var refused = box.BidItems.FirstOrDefault(key => CanReach(key) && !selector.Bids.Any(key.Bid.Matches));
            return MakesMistakes && refused is not null && _answeredWrongly.Add(selector) ? refused.Bid : selector.TaughtBid!;
        }
        var right = PartDeal(deal)?.Expect ?? selector?.Expect ?? TaughtCalls.EnginesCall(deal, deal.Bids);
        return FreeCall?.Invoke() ?? (MakesMistakes && IsDrill && _answeredWrongly.Add(deal)
            ? box.BidItems.First(key => CanReach(key) && AuctionRules.IsLegal(deal.Bids, key.Bid) && !right.Matches(key.Bid)).Bid
            : right);
    }

    /// <summary>
    /// The competition's or drill's entry for the deal on the table, while South has yet to make the call that it expects.
    /// </summary>
    private LessonPartDeal? PartDeal(Hand deal) => Lesson.Runner is not { } runner ? null
        : LessonValidator.AllSteps(runner.CurrentLesson).SelectMany(step => step.Part.Deals)
            .FirstOrDefault(entry => entry.Hand == deal && entry.Bids.Length == deal.Bids.Count);
}

namespace NimbleBridge.Lessons;

/// <summary>Does what one step of each kind does.</summary>
internal sealed class LessonStepRunner
{
    private readonly GenericLessonsController _runner;
    private readonly LessonPlayStepRunner _play;

    public LessonStepRunner(GenericLessonsController runner)
    {
        (_runner, Actions) = (runner, new LessonActions(runner));
        _play = new LessonPlayStepRunner(runner, Actions);
    }

    public LessonActions Actions { get; }

    public LessonPart? CurrentLessonPart { get; private set; }

    private LessonScene Scene => _runner.Scene;

    public IEnumerator<Wait> Run(LessonStepData step) => step.Type switch
    {
        LessonStepType.Speech => Scene.Speeches.Say(step.Speech, KeepsOpen(step.Speech.SpeechType)),
        LessonStepType.Play or LessonStepType.PlayWithSpeech => _play.Run(step),
        LessonStepType.Action => Actions.Run(step.Action),
        LessonStepType.LessonPart => RunPart(step.Part),
        LessonStepType.Rule => Scene.Rules.Teach(step.Rule.Index, step.Rule.Text),
        LessonStepType.Bid => PlaceCalls(step),
        LessonStepType.BidExplanation => Scene.Auction.Explain(step.Bid.Bids),
        LessonStepType.BidSelection => Scene.Auction.Select(step.BidSelection),
        LessonStepType.BidsPanelInCenter => Scene.Auction.ShowInCenter(step.Bid.Bids),
        LessonStepType.InitializeBidding => RunAuction(step.Bid),
        LessonStepType.ContractFly => Scene.Auction.FlyContract(),
        LessonStepType.Popup => ShowPopup(step.Popup),
        LessonStepType.PointsCalculation => LessonCompletion.ShowScore(step.PointsCalculation),
        LessonStepType.ArrangeCards => InOneFrame(() => Arrange(step.ArrangeCards)),
        LessonStepType.ChangeHand => InOneFrame(() => ChangeHand(step)),
        LessonStepType.PlayAudio => InOneFrame(() => Scene.View.Audio.Play(step.PlayAudio)),
        _ => Enumerable.Empty<Wait>().GetEnumerator(),
    };

    private static IEnumerator<Wait> InOneFrame(Action action)
    {
        action();
        yield return Wait.NextFrame;
    }

    private void ChangeHand(LessonStepData step)
    {
        _runner.ChangeHand(step.ChangeHand!);
        step.Challenge?.ApplyTo(_runner.CurrentLesson);
    }

    private bool KeepsOpen(LessonSpeechType speaker) => _runner.CurrentLesson is var lesson && lesson.OpenCharacterType.Contains(speaker)
        && _runner.CurrentStepIndex >= lesson.IndexToShowCharacter && _runner.CurrentStepIndex <= lesson.IndexToHideCharacter;

    private IEnumerator<Wait> RunPart(LessonStepPart data)
    {
        var part = CurrentLessonPart = LessonParts.Create(data.LessonPart);
        part.SetLessonsController(_runner);
        yield return Wait.For(part.RunIn(Scene, data.Deals));
        CurrentLessonPart = null;
    }

    private IEnumerator<Wait> PlaceCalls(LessonStepData step)
    {
        yield return Wait.For(Scene.Auction.Place(step.Bid));
        if (step.HasFullScreenButton)
        {
            yield return Wait.For(Scene.View.WaitForTap());
        }
    }

    private IEnumerator<Wait> RunAuction(LessonStepBid predefined)
    {
        yield return Wait.For(Scene.Auction.RunByItself(predefined.Bids));
        BridgeManager.Instance.StartHand(hasDummy: true, autoPlaySouthSingletons: false);
    }

    private IEnumerator<Wait> ShowPopup(LessonStepPopup popup)
    {
        var box = Scene.View.Popup;
        box.Show(LessonMacros.Fill(popup.Message), popup.HasButton, box.Hide, popup.ButtonText, hasDimmer: false);
        yield return Wait.For(Scene.View.WaitForTap(orUntil: () => !box.Active));
        box.Hide();
    }

    private void Arrange(LessonCardContainers places)
    {
        (Direction Seat, ContainerMode Mode, bool Reorder)[] seats =
        [
            (Direction.NORTH, places.NorthContainerMode, places.ReorderNorthCards),
            (Direction.EAST, places.EastContainerMode, places.ReorderEastCards),
            (Direction.SOUTH, places.SouthContainerMode, places.ReorderSouthCards),
            (Direction.WEST, places.WestContainerMode, places.ReorderWestCards),
        ];
        foreach (var (seat, mode, reorder) in seats)
        {
            Scene.Table.Arrange(seat, isDummy: true, mode);
            if (reorder)
            {
                Scene.Table.ReorderPlayerCards(seat, openHandMode: true, isDummy: false, arrangeCards: true);
            }
        }
    }
}

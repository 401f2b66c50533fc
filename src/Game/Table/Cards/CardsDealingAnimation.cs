namespace NimbleBridge.Table;

/// <summary>Deals the cards: one pile appears, splits into four, fans out, and South's hand turns face up.</summary>
public sealed class CardsDealingAnimation(CardsController cards, CardArrangementDataRegistry registry) : Node
{
    /// <summary>The unit of which every step takes a fraction, in seconds.</summary>
    private const float Time = 1.1f;
    private const float SlideOffDistance = 4.5f;

    private int _cardsCount = 13;

    public bool IsBigCardsView { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The hands lie fanned out at their seats, and what is left is South's cards turning face up as they settle.</summary>
    public bool IsTurningFaceUp { get; private set; }

    /// <summary>Starts the dealing, in place of any that is still running.</summary>
    /// <param name="mode">In <see cref="GameMode.LESSON"/> every hand stays on the table, face up unless it is to be hidden.</param>
    public void Play(int cardsCount, GameMode mode, Action? completed, bool forceHideOpponentsCards = false)
    {
        Stop();
        (_cardsCount, IsPlaying, IsTurningFaceUp) = (cardsCount, true, false);
        foreach (var seat in Deck.Seats)
        {
            Stack(seat);
        }

        this.Run(Animate(mode == GameMode.LESSON, forceHideOpponentsCards, completed));
    }

    public void Stop()
    {
        this.StopSequences();
        IsPlaying = IsTurningFaceUp = false;
    }

    /// <summary>Brings South's hand to its place for the auction and, in portrait, slides the other three off the screen.</summary>
    public void Step5Default()
    {
        if (!registry.Frame.IsLandscape)
        {
            foreach (var seat in Deck.Seats.Where(seat => seat != Direction.SOUTH))
            {
                var hand = cards.PlayerCards[seat];
                hand.Container.MoveTo(hand.Container.Position + TrickArea.Outward(seat) * SlideOffDistance, Time / 2)
                    .Ease(Ease.InQuad)
                    .OnComplete(() => hand.SetActive(false));
            }
        }

        MoveContainer(Direction.SOUTH, ContainerMode.Initial, Time / 2);
    }

    public void RedealCardsForLayout() => Spread(Direction.SOUTH);

    private IEnumerator<Wait> Animate(bool isLesson, bool hideOpponents, Action? completed)
    {
        yield return Wait.NextFrame;
        foreach (var view in Deck.Seats.SelectMany(Dealt))
        {
            view.ScaleTo(1, Time / 7);
            view.FadeTo(1, Time / 7);
        }

        yield return Wait.Seconds(Time / 7);
        AudioManager.Instance.PlayCardsDistributingToEachPlayerSound();
        var robotsMode = registry.Frame.IsLandscape && !isLesson ? ContainerMode.LandscapeBidding : ContainerMode.Initial;
        foreach (var seat in Deck.Seats)
        {
            MoveContainer(seat, seat == Direction.SOUTH ? ContainerMode.DuringPlay : robotsMode, Time / 4);
        }

        yield return Wait.Seconds(Time / 4);
        AudioManager.Instance.PlayCardsBeingDealtSound();
        Deck.Seats.ToList().ForEach(Spread);

        yield return Wait.Seconds(Time / 4);
        AudioManager.Instance.PlayCardsFlippingFaceUpAfterDealtSound();
        List<Direction> faceUp = !isLesson ? [Direction.SOUTH] : hideOpponents ? [Direction.NORTH, Direction.SOUTH] : [.. Deck.Seats];
        faceUp.ForEach(Flip);
        IsTurningFaceUp = true;

        var flipping = Time / 3 + GameTime.Step * (_cardsCount - 1);
        if (isLesson)
        {
            yield return Wait.Seconds(flipping);
            MoveContainer(Direction.SOUTH, ContainerMode.AllCardsOpen, Time / 4, keepScale: true);
            yield return Wait.Seconds(Time / 4);
        }
        else
        {
            // The hands settle as South's cards turn, so that they are in place when the auction has faded in over them.
            Step5Default();
            yield return Wait.Seconds(Math.Max(flipping, Time / 2));
        }

        yield return Wait.EndOfFrame;
        IsPlaying = IsTurningFaceUp = false;
        completed?.Invoke();
    }

    private IEnumerable<CardView> Dealt(Direction seat) => cards.PlayerCards[seat].CardViews.Take(_cardsCount);

    private void Stack(Direction seat)
    {
        var hand = cards.PlayerCards[seat];
        hand.SetActive(true);
        hand.HeadFor(null);
        hand.Container.KillTweens();
        (hand.Container.WorldPosition, hand.Container.Rotation, hand.Container.Scale) = (Vector3.Zero, 0, 1);
        foreach (var view in Dealt(seat))
        {
            view.KillTweens();
            view.ShowCard(false);

            // The shadows of a whole pile would add up to a black rim.
            view.Shadow.Alpha = view.Index == 0 ? 1 : 0;
            (view.LocalPosition, view.Angles, view.Scale, view.Alpha) = (Vector3.Zero, Vector3.Zero, 2, 0);
        }
    }

    private void MoveContainer(Direction seat, ContainerMode mode, float seconds, bool keepScale = false)
    {
        var (hand, place) = (cards.PlayerCards[seat], registry.GetContainerData(seat, mode)!);
        hand.HeadFor(place);
        hand.Container.MoveTo(place.Position, seconds);
        hand.Container.RotateTo(place.Rotation, seconds);
        if (!keepScale)
        {
            hand.Container.ScaleTo(place.Scale, seconds);
        }
    }

    private void Spread(Direction seat)
    {
        List<CardView> views = [.. Dealt(seat)];
        var row =
            registry.GetCardArrangementData(seat, isDummy: false, areCardsAngled: true, bigView: IsBigCardsView && seat == Direction.SOUTH);
        foreach (var (view, pose) in views.Zip(row.CardOrganizer.GetPoses([.. views.Select(view => view.Card.Suit)], row, World.Random)))
        {
            view.DealTo(row.IsBigView ? pose with { Scale = 1.6f } : pose, Time / 4);
        }
    }

    private void Flip(Direction seat)
    {
        foreach (var (index, view) in Dealt(seat).Index())
        {
            view.ScaleTo(view.ScaleXY with { X = 0 }, Time / 6).Delay(GameTime.Step * index).Ease(Ease.InQuad).OnComplete(() =>
            {
                view.ShowCard(true);
                view.ScaleTo(view.Scale, Time / 6);
            });
        }
    }
}

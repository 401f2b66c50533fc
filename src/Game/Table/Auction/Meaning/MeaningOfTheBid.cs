namespace NimbleBridge.Table;

/// <summary>A call with the engine's words for it, and what it shows of points, forcing and each suit. Made for a paper ground.</summary>
public sealed class MeaningOfTheBid : Column
{
    internal const string NoIndication = "No indication";

    /// <summary>The numbers of rules whose suit lengths would mislead, as they stand in a description.</summary>
    private static readonly Dictionary<CardSuit, string[]> SilencingRules = new()
    {
        [CardSuit.SPADES] = ["(3967)"],
        [CardSuit.HEARTS] = ["(3967)"],
        [CardSuit.DIAMONDS] = ["(697)", "(18791)", "(15596)", "(26969)", "(12266)", "(16633)"],
        [CardSuit.CLUBS] = [],
    };

    private readonly BiddingInfoItem _call = new BiddingInfoItem().Sized(200, 104);
    private readonly Label _openingBidText = new Caption("Opening bid").OneLine();
    private readonly Label _forcingText = new Label("", TextSize.Caption, FontWeight.Bold).OneLine();
    private readonly Box _forcing;
    private readonly Label _descriptionText = new Label("", TextSize.Body, FontWeight.SemiBold) { MinHeight = 130 }.Left();
    private readonly PointsRange _hcp = new("HCP");
    private readonly PointsRange _totalPoints = new("Total points");
    private readonly Dictionary<CardSuit, Label> _suitTexts =
        Deck.Suits.ToDictionary(suit => suit, _ => new Label("", TextSize.Caption + 2).OneLine().Left());

    private int _shown;
    private Func<CallMeaning>? _explanation;

    public MeaningOfTheBid() : base(Gap.Small)
    {
        Align = Align.Stretch;
        _forcing = new Box(Surfaces.Pill(Theme.NightLight), new Insets(Gap.Small + Gap.Tiny, Gap.Tiny)) { _forcingText }.Inked(Color.White);
        var suits = new Column(Gap.Tiny) { Align = Align.Stretch, Background = Surfaces.Well, Padding = Gap.Small };
        suits.AddRange(
            Deck.Suits.Select(suit => new Row(Gap.Small) { new Picture(CallArt.Strain(suit)).Sized(Icon.Small), _suitTexts[suit].Grow() }));
        var points =
            new Column(Gap.Small) { _hcp.Grow(), _totalPoints.Grow() }.With(column => (column.Align, column.Width) = (Align.Stretch, 290));

        Add(new Row(Gap.Small) { _call, _openingBidText, new Spacer(), _forcing });
        Add(_descriptionText);
        Add(new Row(Gap.Small) { points, suits.Grow() }.With(row => row.Align = Align.Stretch));
    }

    /// <param name="call">The bid in its auction; without one, nothing is known of its meaning.</param>
    public void Show(Bid bid, AuctionCall? call)
    {
        if (call is null)
        {
            _call.ShowFace(bid);
        }
        else
        {
            _call.Initialize(call);
        }

        _call.PassesPointer = true;
        _openingBidText.Active = call?.IsOpening ?? false;
        _shown++;
        if (call is null)
        {
            InitializeBasedOnConstraints(null, []);
            return;
        }

        // The meaning comes a frame or two later, while the page slides in; until then it stands blank rather than wrong.
        ShowBlank();
        _explanation = call.Explanation();
    }

    public void InitializeBasedOnConstraints(string? bidDescriptions, IReadOnlyList<BaseConstraint> constraints)
    {
        (_explanation, _shown) = (null, _shown + 1);
        string? Last(Func<BaseConstraint, bool> matches) => constraints.LastOrDefault(matches)?.Description;

        _descriptionText.Text = Markup.Escape(KestrelHelper.RemoveRuleNumber(bidDescriptions ?? "").Trim());
        _hcp.Show(Last(fact => fact is HighCardPointsConstraint));
        _totalPoints.Show(Last(fact => fact is TotalPointsConstraint));
        _forcingText.Text = Last(fact => fact is ForcingConstraint) ?? "";
        _forcing.Active = _forcingText.Text.Length > 0;
        foreach (var (suit, label) in _suitTexts)
        {
            var length = Last(fact => fact is SpecificSuitLengthConstraint or SingletonConstraint && fact.Suit == suit);
            label.Text = length is null || SilencingRules[suit].Any((bidDescriptions ?? "").Contains) ? NoIndication : length;
        }
    }

    /// <summary>The engine is asked on a worker thread, from the update after the one that built the page.</summary>
    protected override void Update()
    {
        if (_explanation is { } explanation)
        {
            var shown = _shown;
            _explanation = null;
            World.Background.Run(explanation, meaning =>
            {
                if (shown == _shown && !IsDestroyed)
                {
                    InitializeBasedOnConstraints(meaning.Words, meaning.Facts);
                }
            });
        }
    }

    private void ShowBlank()
    {
        (_descriptionText.Text, _forcing.Active) = ("", false);
        _hcp.Show("");
        _totalPoints.Show("");
        foreach (var label in _suitTexts.Values)
        {
            label.Text = "";
        }
    }
}

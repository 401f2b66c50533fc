namespace NimbleBridge.Bidding;

/// <summary>
/// One agreement: a call, its meaning, and the hands that make it. In the text, a leading "!" marks an artificial call,
/// "#" stands for the suit bid, and brackets set apart what the words say of strength, with plainer words after a bar for an
/// explanation whose ranges do not bear it out: "[Enough for game; offers|Offers] to play in notrump".
/// </summary>
internal sealed class Rule(Call call, string text, Condition hands, Forcing forcing)
{
    private readonly Condition _hands = hands;

    public Call Call { get; } = call;

    public ref readonly Condition Hands => ref _hands;

    public Forcing Forcing { get; } = forcing;

    public string Meaning => Words(strong: true, alternative: true);

    public bool SaysStrengthApart => text.Contains('[');

    /// <summary>
    /// Words that name other hands which the call also shows, such as ", or three" of a count of key cards, and those hands: an
    /// explanation names them only where the auction leaves the caller room to hold one.
    /// </summary>
    public (string Words, Condition Hands)? Alternative { get; private set; }

    public bool IsArtificial => text[0] == '!';

    /// <summary>The points by which judgement may stretch the rule; 0 for a call that is made by the book alone.</summary>
    public int Latitude { get; private set; }

    /// <summary>The points by which this seat's own judgement reaches for the call: at most the latitude that partner allows.</summary>
    public int Reach { get; private set; }

    /// <summary>Partner does not cater for these hands, though the explanation allows for them.</summary>
    public bool IsRare { get; private set; }

    /// <summary>The words promise no more than the rule's top, so judgement stretches the call only downward.</summary>
    public bool IsCapped { get; private set; }

    /// <summary>Written in the book, rather than worked out by natural bidding.</summary>
    public bool IsTextbook { get; set; }

    public Strain? Agrees { get; private set; }

    /// <summary>A preempt: it tells the strength and the length so nearly that partner alone judges how high the side competes.</summary>
    public bool IsPreempt { get; private set; }

    /// <summary>Writes partner's rules for the next turn.</summary>
    public Action<Turn>? Reply { get; private set; }

    public bool ReplySurvivesOvercall { get; private set; }

    /// <summary>
    /// Leaves the call to judgement, on hands up to so many points outside the rule. A smaller <paramref name="reach"/> keeps the
    /// seat's own judgement closer to the rule, where the imagined deals flatter the call, while partner still allows for the latitude.
    /// </summary>
    public Rule Judged(int points = 2, int reach = int.MaxValue)
    {
        Latitude = points;
        Reach = Math.Min(points, reach);
        return this;
    }

    /// <summary>The call shows these hands too, which the words name after its own.</summary>
    public Rule Or(string words, Condition hands)
    {
        Alternative = hands.Kinds.IsEmpty ? null : (words, hands);
        return this;
    }

    public Rule Preemptive()
    {
        IsPreempt = true;
        return this;
    }

    public Rule Rarely()
    {
        IsRare = true;
        return this;
    }

    public Rule Capped(bool capped = true)
    {
        IsCapped = capped;
        return this;
    }

    /// <summary>The hands of one kind that the rule admits, stretched by judgement.</summary>
    public Bounds Stretched(in Bounds kind, int points) => IsCapped ? kind.StretchedDown(points) : kind.Stretched(points);

    public Rule Agreeing(Strain trumps)
    {
        Agrees = trumps;
        return this;
    }

    /// <summary>Partner's replies if the next player passes or doubles. Over a bid, partner bids naturally.</summary>
    public Rule Then(Action<Turn> reply)
    {
        Reply = reply;
        return this;
    }

    /// <summary>Partner's replies whatever the next player does.</summary>
    public Rule ThenAlways(Action<Turn> reply)
    {
        ReplySurvivesOvercall = true;
        return Then(reply);
    }

    /// <summary>Whether the hand is what the call promises, with the latitude allowed.</summary>
    public bool Admits(in Profile hand) => Holds(hand, Latitude);

    /// <summary>Whether this seat's own judgement may weigh the call for the hand.</summary>
    public bool Reaches(in Profile hand) => Holds(hand, Reach);

    /// <summary>The words, with or without what they say of strength where they set that apart, and the alternative's.</summary>
    public string Words(bool strong, bool alternative)
    {
        var (open, close) = (text.IndexOf('['), text.IndexOf(']'));
        var words = text;
        if (open >= 0)
        {
            var parts = text[(open + 1)..close].Split('|');
            var said = strong ? parts[0] : parts.ElementAtOrDefault(1) ?? "";
            words = text[..open] + said + text[(close + 1)..];
        }

        return (words + (alternative ? Alternative?.Words : null)).Replace("#", Call.Strain.Name());
    }

    private bool Holds(in Profile hand, int stretch)
    {
        foreach (ref readonly var kind in Hands.Kinds)
        {
            if (Stretched(kind, stretch).Holds(hand))
            {
                return true;
            }
        }

        return false;
    }
}

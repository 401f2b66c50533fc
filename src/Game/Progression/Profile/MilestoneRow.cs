/*
 * Lays out one tile per milestone, lit or locked by the player's facts, with a single speech
 * bubble shared by them all. Explain fills the bubble and aims it at the tapped badge, and Update
 * shrinks it at the next release of the pointer. The fields _explained and _wasJustOpened tie the
 * two together.
 */
namespace NimbleBridge.Progression;

/// <summary>A player's milestone badges. A tap on one explains it, until the next tap anywhere.</summary>
public sealed class MilestoneRow : Row
{
    private const float BadgeSize = 144;
    private const float BubbleSeconds = 0.15f;

    private readonly SpeechBubble _bubble = new("", Side.Bottom) { Scale = 0, PassesPointer = true, Active = false };
    private ProfileMilestone? _explained;
    /// <summary>
    /// The release that opens the bubble can be seen by Update in the same frame; this flag keeps
    /// it from closing the bubble at once.
    /// </summary>
    private bool _wasJustOpened;

    public MilestoneRow(ProfileFacts facts) : base(0)
    {
        AddRange(ProfileMilestone.All.Select((milestone, index) =>
            new Tile(() => Explain(milestone, index)) { BadgeOf(milestone, facts) }.Named(milestone.Text).Grow()));
        Add(_bubble.Dock(Anchor.Top)).Y = BadgeSize + Gap.Tiny;
    }

    protected override void Update()
    {
        if (_explained is not null && !_wasJustOpened && World.Input.WasReleasedThisFrame)
        {
            _explained = null;
            // The bubble is switched off only when it has shrunk, so the closing stays visible.
            _bubble.ScaleTo(0, BubbleSeconds).OnComplete(() => _bubble.Active = false);
        }

        _wasJustOpened = false;
    }

    private static Node BadgeOf(ProfileMilestone milestone, ProfileFacts facts)
    {
        var isLit = milestone.IsReached(facts);
        var badge = new Node
        {
            new Picture($"milestones/{(isLit ? milestone.Medal : "locked")}").Fill(),
            new Icon(milestone.Icon, BadgeSize * 0.4f).Inked(isLit ? Theme.Ink : Theme.Slate),
        };
        // Only this milestone shows a count: 9 gives "x9", and 10 or more gives "9+".
        if (isLit && milestone == ProfileMilestone.FinishedTop1000)
        {
            badge.Add(new Badge(facts.Progress.FinishedInTop1000Count is < 10 and var count ? $"x{count}" : "9+")
                .Pin(Anchor.BottomRight, Gap.Small));
        }

        return badge.Sized(BadgeSize).Aligned(Align.Center);
    }

    private void Explain(ProfileMilestone milestone, int index)
    {
        // The tail points at the middle of the tapped tile, as a share of the row: index 1 of 4
        // gives 0.375.
        if (milestone != _explained)
        {
            (_explained, _wasJustOpened) = (milestone, true);
            (_bubble.Active, _bubble.Text, _bubble.TailAt) = (true, milestone.Text, (index + 0.5f) / ProfileMilestone.All.Count);
            // Stops a shrink that is still running, whose end would switch the reopened bubble
            // off.
            _bubble.KillTweens();
            _bubble.ScaleTo(1, BubbleSeconds);
        }
    }
}

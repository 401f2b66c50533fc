namespace NimbleBridge.Tournaments;

/// <summary>A tournament's deals, scrolled to the one that the player is at.</summary>
public sealed class DealList : ScrollView
{
    private const string HintText = "Tap the arrow to see how the others played this deal.";

    private readonly List<QTDealViewItem> _rows;
    private int _focus;

    public DealList(TournamentResponse tournament, DealActions actions) : base(new Column(Gap.Small - 4))
    {
        _rows = [.. tournament.Deals.Select((_, index) => new QTDealViewItem(tournament, index, actions))];
        AddRange(_rows.Select(row => row.Grow()));
        (_focus, Flex) = (tournament.CurrentDealIndex < 0 ? _rows.Count - 1 : tournament.CurrentDealIndex, 1);
        if (actions.Play is not null && !TutorialManager.Instance.IsTutorialCompleted(TutorialType.QuickTournamentLeaderboardButton)
            && _rows.Find(row => row.Arrow is not null) is { } first)
        {
            Hint(first);
        }
    }

    public QTDealViewItem Reveal(int index)
    {
        Offset = OffsetShowing(_rows[_focus = index]);
        return _rows[index];
    }

    /// <summary>
    /// Brings a row near the middle, or as near as the list's end allows, but with a whole row at the top, so that none is seen cut
    /// in two under the header; the row itself stays wholly in view.
    /// </summary>
    private Vector2 OffsetShowing(QTDealViewItem row)
    {
        var centred = OffsetCentering(row);
        if (centred.Y <= 0)
        {
            return centred;
        }

        var (nearest, lowest) = (Math.Min(centred.Y, Range.Y), TopOffset(row) + row.Rect.Height - Rect.Height);
        var tops = _rows.Select(TopOffset).Where(top => top <= nearest + 1 && top >= lowest - 1);
        return centred with { Y = Math.Max(0, tops.DefaultIfEmpty(nearest).Max()) };
    }

    /// <summary>The offset that brings the top of a row to the top of the list.</summary>
    private float TopOffset(Node row) =>
        Offset.Y + ((Rect.Height - row.Rect.Height) / 2) - (FromCanvas(row.CanvasRect.Center) - Rect.Center).Y;

    protected override void Start()
    {
        if (_rows.Count > 0)
        {
            Reveal(_focus);
        }
    }

    /// <summary>
    /// Points out the first leaderboard from just under its row, in the list's own flow: over the next deal it would hide its
    /// button, and as a spotlight it would hold up everything else.
    /// </summary>
    private void Hint(QTDealViewItem row)
    {
        var bubble = Add(new SpeechBubble(HintText, Side.Top) { MinHeight = 0, TailAt = 1, MaxWidth = 900 }.Aligned(Align.End));
        bubble.SiblingIndex = _rows.IndexOf(row) + 1;
        var leaderboard = row.OnClicked;
        row.OnClicked = row.Arrow!.OnClicked = () =>
        {
            TutorialManager.Instance.FinishTutorial(TutorialType.QuickTournamentLeaderboardButton);
            bubble.Active = false;
            leaderboard?.Invoke();
        };
    }
}

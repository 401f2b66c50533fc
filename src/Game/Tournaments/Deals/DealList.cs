namespace NimbleBridge.Tournaments;

/// <summary>A tournament's deals, scrolled to the one that the player is at.</summary>
public sealed class DealList : ScrollView
{
    private readonly List<QTDealViewItem> _rows;
    private int _focus;
    private QTDealViewItem? _hinted;
    private bool _isHinting;

    public DealList(TournamentResponse tournament, DealActions actions) : base(new Column(Gap.Small - 4))
    {
        _rows = [.. tournament.Deals.Select((_, index) => new QTDealViewItem(tournament, index, actions))];
        AddRange(_rows.Select(row => row.Grow()));
        (_focus, Flex) = (tournament.CurrentDealIndex < 0 ? _rows.Count - 1 : tournament.CurrentDealIndex, 1);
        if (actions.Play is not null && !TutorialManager.Instance.IsTutorialCompleted(TutorialType.QuickTournamentLeaderboardButton))
        {
            _hinted = _rows.Find(row => row.Arrow is not null);
        }
    }

    public QTDealViewItem Reveal(int index)
    {
        Offset = OffsetShowing(_rows[_focus = index]);
        return _rows[index];
    }

    /// <summary>Brings a row near the middle, but with a whole row at the top, so that none is seen cut in two under the header.</summary>
    private Vector2 OffsetShowing(QTDealViewItem row)
    {
        var centred = OffsetCentering(row);
        if (centred.Y <= 0 || centred.Y >= Range.Y)
        {
            return centred;
        }

        var tops = _rows.Select(each => Offset.Y + ((Rect.Height - each.Rect.Height) / 2) - (FromCanvas(each.CanvasRect.Center) - Rect.Center).Y);
        return centred with { Y = Math.Max(0, tops.Where(top => top <= centred.Y + 1).DefaultIfEmpty(centred.Y).Max()) };
    }

    protected override void Start()
    {
        if (_rows.Count > 0)
        {
            Reveal(_focus);
        }
    }

    // The hint at the first leaderboard gives way to popups and banners, which it would otherwise put out of reach.
    protected override void Update()
    {
        var isWanted = _hinted is not null && !PopupManager.Instance.IsActivePopup
            && TournamentsController.Instance.TournamentsScreen is { IsBusy: false };
        if (isWanted && !_isHinting)
        {
            PointAt(_hinted!);
        }
        else if (_isHinting && !isWanted)
        {
            RaycastBlockingManager.Instance.DisableBlocking();
        }

        _isHinting = isWanted;
    }

    private void PointAt(QTDealViewItem row)
    {
        var spotlight = RaycastBlockingManager.Instance;
        Reveal(_rows.IndexOf(row));
        spotlight.BlockRaycasts(disableOnButtonClick: true, hasDimmer: false);
        spotlight.EnableButton(row.Arrow!);
        spotlight.SetButtonAction(() =>
        {
            _hinted = null;
            TutorialManager.Instance.FinishTutorial(TutorialType.QuickTournamentLeaderboardButton);
            row.OnClicked?.Invoke();
        });
        // The bubble points at the arrow itself: an arrow below it would lie over the next deal's button.
        spotlight.ShowDialog(row.Arrow!, "Tap the arrow to see how the others played this deal.", pointsAt: true);
        spotlight.SetBlocking();
    }
}

namespace NimbleBridge.Tournaments;

/// <summary>
/// A list of players that makes its rows, and fetches its pages, only as they are scrolled to.
/// The player's own row is pinned at the bottom until it has come into view.
/// </summary>
public sealed class PagedList<T> : Node where T : class
{
    private const float Lookahead = 500;
    private const float PinnedRoom = 160;
    private const int RowsPerFrame = 3;

    private readonly Func<T, ListRow> _makeRow;
    private readonly Func<T, User> _userOf;
    private readonly Action<int, Action<ListPage<T>>, Action>? _fetch;
    private readonly Queue<T> _waiting = [];
    private readonly Column _rows = new(Gap.Tiny);
    private readonly ScrollView _scroll;
    private readonly Box _pinned = new(Surfaces.Night with { Radius = Surfaces.SmallRadius }) { Active = false };
    private readonly Spinner _spinner = new(96) { Active = false };
    private readonly Button _retry = Button.Secondary("TRY AGAIN").Small().Hidden();
    private Node? _ownRow;
    private int _pages;
    private int _loaded;
    private int _total = int.MaxValue;

    /// <param name="makeRow">Draws an entry.</param>
    /// <param name="userOf">Whose an entry is.</param>
    /// <param name="fetch">Asks for a page, counted from 0; null for a list that is given all its entries.</param>
    public PagedList(Func<T, ListRow> makeRow, Func<T, User> userOf, Action<int, Action<ListPage<T>>, Action>? fetch)
    {
        (_makeRow, _userOf, _fetch, Flex) = (makeRow, userOf, fetch, 1);
        _retry.OnClicked = () => _retry.Active = false;
        var content = new Column(Gap.Medium) { _rows, _spinner.Aligned(Align.Center), _retry.Aligned(Align.Center) };
        (content.Justify, content.Padding) = (Align.Start, new Insets(0, 0, 0, PinnedRoom));
        _scroll = Add(new ScrollView(content).Fill());
        Add(_pinned.Dock(Anchor.Bottom));
    }

    public void Append(ListPage<T> page)
    {
        _pages++;
        if (_pinned.Children.Count == 0 && page.Own is { } own)
        {
            _pinned.Add(_makeRow(own)).IsMarked = true;
        }

        _loaded += page.Entries.Count;
        (_total, _spinner.Active) = (page.Entries.Count > 0 ? page.Total : _loaded, false);
        page.Entries.ToList().ForEach(_waiting.Enqueue);
    }

    protected override void Update()
    {
        if (_scroll.Range.Y - _scroll.Offset.Y < Lookahead)
        {
            Extend();
        }

        _pinned.Active = _pinned.Children.Count > 0 && (_ownRow is null || _ownRow.CanvasRect.Y < CanvasRect.Y - 1);
    }

    private void Extend()
    {
        if (_waiting.Count == 0 && _loaded < _total && _fetch is not null && !_spinner.Active && !_retry.Active)
        {
            _spinner.Active = true;
            _fetch(_pages, page => WhileAlive(() => Append(page)),
                () => WhileAlive(() => (_spinner.Active, _retry.Active) = (false, true)));
        }

        for (var made = 0; made < RowsPerFrame && _waiting.TryDequeue(out var entry); made++)
        {
            var row = _rows.Add(_makeRow(entry));
            row.IsMarked = ProfilePicture.IsMe(_userOf(entry));
            _ownRow = row.IsMarked ? row : _ownRow;
        }
    }

    private void WhileAlive(Action action)
    {
        if (!IsDestroyed)
        {
            action();
        }
    }
}

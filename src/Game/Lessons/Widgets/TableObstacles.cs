namespace NimbleBridge.Lessons;

/// <summary>What on the screen a floating panel should not hide, and how much each thing matters.</summary>
internal sealed class TableObstacles
{
    private readonly List<(Rect Area, float Weight)> _all = [];
    private readonly bool _withCompass;

    /// <summary>Hiding what the panel talks about costs far more than hiding a card's index.</summary>
    private const float SubjectWeight = 60;

    /// <summary>A seat's letter round the trick matters as much as a card's index.</summary>
    private const float LetterWeight = 20;

    /// <param name="withCompass">Counts the seats' letters round the trick too, as a bubble's tail must keep off them.</param>
    public TableObstacles(Node panel, bool withTrickArea, Rect? subject = null, bool withCompass = false)
    {
        _withCompass = withCompass;
        Collect(panel.SelfAndAncestors().Last(), panel);
        var screen = panel.World.Screen;
        var trick = screen.IsPortrait ? new Vector2(560, 520) : new Vector2(860, 780);
        _all.Add((screen.Rect with { Y = Screen.Height - TableRegions.ToolbarHeight }, screen.IsPortrait ? 0.02f : 0.3f));
        if (withTrickArea)
        {
            _all.Add((new Rect(screen.Rect.Center - trick / 2, trick), 1));
        }

        if (subject is { } area)
        {
            _all.Add((area, SubjectWeight));
        }
    }

    public float HiddenBy(Rect place)
    {
        var hidden = 0f;
        foreach (var (area, weight) in _all)
        {
            if (area.Intersect(place) is { IsEmpty: false } overlap)
            {
                hidden += overlap.Width * overlap.Height * weight;
            }
        }
        return hidden;
    }

    private void Collect(Node node, Node panel)
    {
        if (node == panel || !node.IsLive || node.Alpha < 0.05f || node is PopupManager or LessonPopup or TapCaption)
        {
            return;
        }

        if (node is TableTopController compass)
        {
            var letters = _withCompass ? compass.Descendants().OfType<Label>().Where(label => label.IsLive) : [];
            _all.AddRange(letters.Select(label => (label.CanvasRect, LetterWeight)));
            return;
        }

        switch (node)
        {
            case PlayerCards { CardViews: [var first, .., var last] } hand:
                foreach (var card in hand.CardViews)
                {
                    AddCard(card, showsBottom: first.SortingOrder % TableOrder.Lifted > last.SortingOrder % TableOrder.Lifted);
                }

                break;
            case CardView card:
                AddCard(card, showsBottom: false);
                AddCard(card, showsBottom: true);
                break;
            case Pressable or FloatingPanel or TricksInfoBar:
                _all.Add((node.CanvasRect, 5));
                break;
            case Label or PointerArrow:
                _all.Add((node.CanvasRect, 2));
                break;
            default:
                foreach (var child in node.Children)
                {
                    Collect(child, panel);
                }

                break;
        }
    }

    /// <summary>A card can be read from its index alone, so the corner that shows counts for far more than the rest.</summary>
    private void AddCard(CardView card, bool showsBottom)
    {
        _all.Add((card.CanvasRect, card.IsFaceUp ? 0.3f : 0.03f));
        if (!card.IsFaceUp)
        {
            return;
        }

        Vector2 At(Vector2 fraction) => card.ToCanvas(card.Rect.At(showsBottom ? Vector2.One - fraction : fraction));
        var (corner, inner) = (At(Anchor.TopLeft), At(new Vector2(0.33f, 0.55f)));
        _all.Add((Rect.Between(Vector2.Min(corner, inner), Vector2.Max(corner, inner)), 20));
    }
}

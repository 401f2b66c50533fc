namespace NimbleBridge.Table;

/// <summary>A seat's round badge: red when its side is vulnerable, and larger while it is the seat to act.</summary>
public sealed class DirectionBadge : Stack
{
    private const float SelectedScale = 1.5f;

    private readonly Picture _disc = new();
    private readonly Label _letter;
    private bool _isVulnerable;

    public DirectionBadge(float size = 84)
    {
        _letter = new Label("", size * 0.55f, FontWeight.ExtraBold).OneLine();
        this.Sized(size).AddRange([_disc, _letter]);
        Design = TableTopId.NimbleBridge;
    }

    public TableTopId Design
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    public string Text => _letter.Text;

    public bool IsSelected { get; private set; }

    public void SetDefault()
    {
        _isVulnerable = false;
        SetSelected(false);
    }

    public void SetVulnerable(bool isVulnerable)
    {
        _isVulnerable = isVulnerable;
        Paint();
    }

    public void SetSelected(bool isSelected)
    {
        (IsSelected, Scale) = (isSelected, isSelected ? SelectedScale : 1);
        Paint();
    }

    public void SetText(string text) => _letter.Text = text;

    private void Paint()
    {
        _disc.Sprite = _isVulnerable ? null : Sprite.Load($"tables/{ArtName.Of(Design)}-badge{(IsSelected ? "-active" : "")}");
        Background = _isVulnerable
            ? Surfaces.Pill(Theme.DeepDanger) with { Border = IsSelected ? Theme.Amber : Theme.Paper, BorderWidth = 5 } : null;
        Ink = IsSelected && !_isVulnerable ? Theme.Ink : Color.White;
    }
}

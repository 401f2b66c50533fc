namespace NimbleBridge.Progression;

/// <summary>The player's points, for popups that cover the top bar. It follows purchases by itself.</summary>
public sealed class PointsBalance : Box
{
    private readonly Label _amount = new Body().Bold().OneLine();
    private int _shown;

    public PointsBalance() : base(Surfaces.Glass with { Radius = Surface.Round }, new Insets(Gap.Small, Gap.Tiny, Gap.Medium, Gap.Tiny))
    {
        Add(new Row(Gap.Small) { new Picture("rewards/coin").Sized(Icon.Medium), _amount }).Inked(Color.White);
        CollectionState.OnChanged.Subscribe(this, Refresh);
        Refresh();
    }

    /// <summary>An amount with a coin before it, as markup.</summary>
    public static string Price(int points) => $"<sprite name=\"coin\"> {Helpers.FormatWithCommas(points)}";

    /// <summary>Counts in points that are not stored yet.</summary>
    public void Expect(int points)
    {
        Show(_shown + points);
        this.With(it => it.CompleteTweens()).PunchScale(0.15f, 0.3f, 1);
    }

    private void Refresh() => Show(PlayerRepository.Instance.CurrentPlayer.NimblePoints);

    private void Show(int points) => _amount.Text = Helpers.FormatWithCommas(_shown = points);
}

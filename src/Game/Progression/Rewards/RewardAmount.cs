namespace NimbleBridge.Progression;

/// <summary>So many coins or stars to be won: the picture, and "+N".</summary>
public sealed class RewardAmount : Row
{
    private readonly Body _amount = new Body().Bold().OneLine();

    public RewardAmount(string art, int amount = 0) : base(Gap.Tiny)
    {
        Picture = Add(new Picture(art).Sized(Icon.Medium));
        Add(_amount);
        Show(amount);
    }

    public Picture Picture { get; }

    public void Show(int amount) => _amount.Text = $"+{Helpers.FormatWithCommas(amount)}";
}

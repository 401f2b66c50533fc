namespace NimbleBridge.Foundation;

/// <summary>The city with a progress bar, covering its parent while something loads.</summary>
public sealed class LoadingScreen : Blocker
{
    private readonly ProgressBar _bar = new(height: 76) { Color = Theme.DeepBlue, Text = "0%", Width = 860 };
    private readonly Node _barBox;

    public LoadingScreen()
    {
        Add(new Picture("places/city") { Fit = PictureFit.Cover }.Fill());
        Add(new Logo { Y = 300 });
        _barBox = Add(new Box(Surfaces.Pill(Theme.Night), Gap.Tiny) { _bar }.Pin(Anchor.Bottom, y: 260));
    }

    /// <summary>Whether the bar shows under the city; without it the screen is only the backdrop.</summary>
    public bool ShowsProgress { get => _barBox.Active; set => _barBox.Active = value; }

    public float Progress
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            (_bar.Value, _bar.Text) = (field, $"{(int)(field * 100)}%");
        }
    }

    /// <summary>Fills the bar from empty in about a second.</summary>
    public void FillLoading()
    {
        this.StopSequences();
        Progress = 0;
        this.Run(Advance(limit: 0.99f, rate: 1));
    }

    internal IEnumerator<Wait> Advance(float limit, float rate)
    {
        while (Progress < limit)
        {
            Progress += World.Time.Delta * rate;
            yield return Wait.NextFrame;
        }
    }
}

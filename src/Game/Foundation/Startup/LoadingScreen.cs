namespace NimbleBridge.Foundation;

/// <summary>The city with a progress bar, covering its parent while something loads.</summary>
public sealed class LoadingScreen : Blocker
{
    private readonly Label _percent = Interim.Text("0%");

    public LoadingScreen()
    {
        Add(Interim.Backdrop());
        Add(_percent);
    }

    public float Progress
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _percent.Text = $"{(int)(field * 100)}%";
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

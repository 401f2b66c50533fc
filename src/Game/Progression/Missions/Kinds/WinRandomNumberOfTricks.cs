namespace NimbleBridge.Progression;

/// <summary>Win a number of tricks that is drawn once, and then kept for good.</summary>
public sealed class WinRandomNumberOfTricks : WinATrick
{
    public int MinAmount { get; init; }

    public int MaxAmount { get; init; }

    public override void Clear()
    {
        LoadGoal();
        base.Clear();
    }

    protected override void LoadGoal()
    {
        if (Store.GetInt($"IsInitialized: {Id}") == 0)
        {
            Store.SetInt($"Amount: {Id}", World.Current.Random.Next(MinAmount, MaxAmount + 1));
            Store.SetInt($"IsInitialized: {Id}", 1);
        }

        Amount = Store.GetInt($"Amount: {Id}");
    }
}

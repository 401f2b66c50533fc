namespace NimbleBridge.Foundation;

/// <summary>A criterion that is met at most once for each installation, which a preference key remembers.</summary>
public abstract class OnceCriterion(string key) : IShowPopupCriterion
{
    public bool Match(Player player) => !World.Current.Preferences.HasKey(key) && IsDue(player);

    public void Satisfy() => World.Current.Preferences.SetInt(key, 1);

    protected abstract bool IsDue(Player player);
}

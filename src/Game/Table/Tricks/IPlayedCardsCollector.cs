namespace NimbleBridge.Table;

/// <summary>Decides when a finished trick leaves the table.</summary>
public interface IPlayedCardsCollector
{
    bool HasAutoCollect();

    void Collect(Direction dummy);

    /// <summary>Runs until the trick may go. While a first-time player is being guided, only <see cref="Proceed"/> ends it.</summary>
    IEnumerator<Wait> Wait(bool inFtue);

    void Proceed(Direction dummy, bool tapOnScreen);
}

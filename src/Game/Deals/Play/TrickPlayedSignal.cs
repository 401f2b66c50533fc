namespace NimbleBridge.Deals;

/// <summary>The app-wide event of a finished trick.</summary>
public sealed class TrickPlayedSignal : GlobalSignalBase<TrickPlayedHandler>
{
    public void Raise(List<PlayedCard> trick, Hand hand, Direction winner, bool isLastTrick, bool autoClaim) =>
        Handlers?.Invoke(trick, hand, winner, isLastTrick, autoClaim);
}

namespace NimbleBridge.Table;

/// <summary>Looks up how a hand is spread and where its container stands. Each table has its own, built for its window.</summary>
public sealed class CardArrangementDataRegistry(IDeviceIdentifier deviceIdentifier, GameMode mode, TableFrame frame)
{
    private readonly CardArrangementData[] _cardData = CardRows.Create(deviceIdentifier.IsiPad() && mode != GameMode.LESSON);
    private CardContainerData[] _containerData = new ContainerPlaces(frame, deviceIdentifier.HasIphoneNotch()).Create();

    public event Action? OnContainerDataReset;

    /// <summary>The view of the table that the container places were made for.</summary>
    public TableFrame Frame { get; private set; } = frame;

    public CardArrangementData GetCardArrangementData(
        Direction player, bool isDummy, bool areCardsAngled, bool? isCounterFromZero = null, bool bigView = false)
    {
        var rows = _cardData.Where(row => row.Player == player && row.IsDummy == isDummy);
        rows = Prefer(rows, row => row.IsBigView == bigView);
        rows = Prefer(rows, row => row.AreCardsAngled == areCardsAngled);
        return new WideTableFit(Frame).Apply(Prefer(rows, row => row.IsCounterFromZero == isCounterFromZero).First());
    }

    public CardContainerData? GetContainerData(Direction player, ContainerMode containerMode, bool bigView = false) =>
        Prefer(GetContainerData(player).Where(entry => entry.Mode == containerMode), entry => entry.IsBigView == bigView).FirstOrDefault();

    public IEnumerable<CardContainerData> GetContainerData(Direction player) => _containerData.Where(entry => entry.Player == player);

    /// <summary>Makes the container places anew, without corrections. Entries handed out earlier are stale.</summary>
    public void ResetContainerData(TableFrame newFrame)
    {
        Frame = newFrame;
        _containerData = new ContainerPlaces(newFrame, deviceIdentifier.HasIphoneNotch()).Create();
        OnContainerDataReset?.Invoke();
    }

    private static IEnumerable<T> Prefer<T>(IEnumerable<T> candidates, Func<T, bool> wish) =>
        candidates.Any(wish) ? candidates.Where(wish) : candidates;
}

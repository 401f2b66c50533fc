namespace NimbleBridge.Progression;

/// <summary>A picture for the back of the cards, which also serves as a portrait.</summary>
public sealed class CardBack : CardDesign
{
    public CardbackId Id { get; init; }

    /// <summary>The first day of each year on which it is listed; null for all the year.</summary>
    public DayOfYear? Start { get; init; }

    /// <summary>The day on which it is no longer listed; null for the year's end.</summary>
    public DayOfYear? End { get; init; }

    public override string Key => Id.ToString();

    public override Sprite Image => CardArt.Back(Key);

    public override bool IsCollected => Id == CardbackId.NimbleBridge || Repository.Get(Key) is { IsCollected: true };

    public override IReadOnlyList<Direction> HeldPieces => [.. Repository.Get(Key)?.Pieces.Select(piece => piece.Position) ?? []];

    public override bool IsEquipped => Player.SelectedCardBackId == Key;

    private static CollectedCardBackRepository Repository => CollectedCardBackRepository.Instance;

    /// <summary>Whether the collection lists it today.</summary>
    public bool IsActive() => Repository.Exists(Key) || IsInSeason(World.Current.Clock.GetLocalNow().DateTime);

    public bool IsInSeason(DateTime date)
    {
        var today = new DayOfYear { Month = date.Month, Day = date.Day }.Order;
        var (start, end) = (Start?.Order ?? 0, End?.Order ?? int.MaxValue);
        return start <= end ? today >= start && today < end : today >= start || today < end;
    }

    public override bool TryAddPiece(Direction position) =>
        Repository.TryAdd(new CoreCardBackPiece { CoreCardBackId = Key, Position = position });

    protected override void MarkCollected() => Repository.GetOrStart(Key).IsCollected = true;

    protected override void Select() => Player.SelectedCardBackId = Key;
}

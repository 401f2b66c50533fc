namespace NimbleBridge.Progression;

/// <summary>One opening of packs. They stay in the saved stock until their pieces are stored, so quitting halfway loses nothing.</summary>
public sealed class PackOpening
{
    private readonly List<RevealedPiece> _pieces = [];
    private int _packsDrawn;

    private PackOpening(CardPack pack) => Pack = pack;

    public CardPack Pack { get; }

    /// <summary>The pack holds the four pieces of one design, and is no part of the stock.</summary>
    public bool IsGivenDesign { get; private init; }

    /// <summary>The packs that can be opened in one go, the one in hand included.</summary>
    public int AvailablePacksCount => IsGivenDesign ? 1 : Pack.Stock;

    /// <summary>In the order in which they are shown.</summary>
    public IReadOnlyList<RevealedPiece> Pieces => _pieces;

    public static PackOpening FromStock(CardPack pack) => new(pack);

    public static PackOpening OfReward(CardPack pack)
    {
        pack.Stock++;
        CollectionState.Save();
        return new PackOpening(pack);
    }

    /// <summary>The stock could not remember which design the pack holds, so its pieces are stored at once.</summary>
    public static PackOpening Of(CardPack pack, CardDesign design)
    {
        var opening = new PackOpening(pack) { IsGivenDesign = true };
        opening.Reveal([.. Enum.GetValues<Direction>().Select(position => new Piece(design, position))]);
        opening.AddToCollection();
        return opening;
    }

    public void Draw(int packs)
    {
        if (!IsGivenDesign)
        {
            _packsDrawn = packs;
            Reveal([.. Enumerable.Range(0, packs).SelectMany(_ => new PackDraw().Draw(Pack))]);
        }
    }

    /// <summary>Trades the drawn packs for their pieces, and duplicates for points.</summary>
    public void Store()
    {
        if (_packsDrawn > 0)
        {
            (Pack.Stock, _packsDrawn) = (Math.Max(0, Pack.Stock - _packsDrawn), 0);
            AddToCollection();
        }
    }

    private void Reveal(List<Piece> pieces)
    {
        Helpers.Shuffle(pieces);
        var known = new Dictionary<CardDesign, IReadOnlyList<Direction>>();
        foreach (var piece in pieces)
        {
            var before = known.GetValueOrDefault(piece.Design) ?? piece.Design.HeldPieces;
            _pieces.Add(new RevealedPiece(piece, before));
            known[piece.Design] = [.. before.Union([piece.Position])];
        }
    }

    private void AddToCollection()
    {
        foreach (var (design, position) in _pieces.Select(revealed => revealed.Piece))
        {
            PlayerRepository.Instance.CurrentPlayer.NimblePoints += design.TryAddPiece(position) ? 0 : design.PointsForDuplicatePiece;
        }

        CollectionState.Save();
    }
}

namespace NimbleBridge.Bidding;

/// <summary>Hears every imagined deal on which judgement weighs a rival call against the book's, so that its hopes can be measured.</summary>
internal interface IJudgementWatch
{
    void Weighed(Position position, ImaginedDeal deal, Line usual, Call rival, Line end, float gain);
}

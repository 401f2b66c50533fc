namespace NimbleBridge.Progression;

/// <summary>Make a contract in one strain, at exactly one level.</summary>
public sealed class MakeAContractWithValue : MakeContract
{
    public int Value { get; init; }

    protected override bool CountsDeal(Hand hand) => hand.ContractValue == Value && base.CountsDeal(hand);
}

namespace NimbleBridge.Table;

/// <summary>Who declared, and whether they made the contract or were set.</summary>
public enum ContractResult
{
    MadeByNS,
    MadeByEW,
    SetByNS,
    SetByEW,
}

namespace NimbleBridge.Bidding;

/// <summary>What a call asks of partner.</summary>
internal enum Forcing
{
    No,
    SignOff,
    Invitational,
    OneRound,
    Game,

    /// <summary>A pass after which partner must bid or double.</summary>
    Pass,
}

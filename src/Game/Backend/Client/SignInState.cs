namespace NimbleBridge.Backend;

/// <summary>Where the device's sign-in stands.</summary>
public enum SignInState
{
    /// <summary>The token on file, or none yet: a sign-in opens the device's first account.</summary>
    Kept,

    /// <summary>The server no longer knows the token; the next sign-in opens a new account.</summary>
    Rejected,

    /// <summary>The new account is taking the device's progress, and every other call waits.</summary>
    CarryingOver,
}

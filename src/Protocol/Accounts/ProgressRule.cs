namespace NimbleBridge.Protocol;

/// <summary>How an account keeps one part of its progress when several devices upload it.</summary>
public enum ProgressRule
{
    /// <summary>Only grows: each upload is joined to what the account holds, so that none erases another device's gains.</summary>
    Joined,

    /// <summary>
    /// Goes down as well as up (what is spent, what the player chooses). Each device adds its own change since the copy it last had to
    /// the account's value; the server takes it only from a device that had the latest copy.
    /// </summary>
    Decided,

    /// <summary>Counted by the server itself from what it has seen; an upload's value is not taken.</summary>
    ServersOwn,

    /// <summary>Belongs to the message or the account's identity, not to what the player has earned.</summary>
    Exchange,
}

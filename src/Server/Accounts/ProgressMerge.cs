namespace NimbleBridge.Server;

/// <summary>
/// Joins an upload to what the account holds, part by part as <see cref="ProgressParts"/> keeps each, so that no device erases what
/// another has earned or lowers what another has counted.
/// </summary>
internal static class ProgressMerge
{
    /// <param name="isOnLatest">The device that sent the upload had the account's latest copy, so its counts and choices stand.</param>
    public static UserGameProgress Join(UserGameProgress held, UserGameProgress upload, bool isOnLatest) =>
        ProgressParts.Join(held, upload, isOnLatest);

    /// <summary>Whether what the account held adds to the upload, so that the device that sent it was behind.</summary>
    public static bool AddsTo(UserGameProgress held, UserGameProgress upload) =>
        JsonConvert.SerializeObject(Join(held, upload, isOnLatest: true)) != JsonConvert.SerializeObject(Join(upload, upload, isOnLatest: true));
}

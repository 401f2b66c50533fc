namespace NimbleBridge.Table;

/// <summary>The deal whose board is wanted.</summary>
/// <param name="OwnResult">The player's row, for when neither the server nor the device has one.</param>
/// <param name="IsReplayingDeal">The player has restarted the deal, so the server's board says nothing about this result.</param>
/// <param name="ViewOwnReplay">Replays <paramref name="OwnResult"/> from the table, without the server.</param>
public sealed record BoardRequest(
    string GameUid, PlayedDealResult? OwnResult = null, bool IsReplayingDeal = false, Action? ViewOwnReplay = null);

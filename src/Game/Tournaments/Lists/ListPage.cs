namespace NimbleBridge.Tournaments;

/// <summary>One page of a list of players, the length of the whole list, and the player's own entry.</summary>
public sealed record ListPage<T>(IReadOnlyList<T> Entries, int Total, T? Own) where T : class;

/// <summary>Makes pages of the server's answers.</summary>
public static class ListPage
{
    public static ListPage<T> Of<T>(LeaderboardResponse<T> response) where T : TournamentHandData =>
        new(response.Datas, response.TotalItems, response.UserData ?? response.Datas.Find(row => ProfilePicture.IsMe(row.User)));
}

/*
 * Gathers what is known of a player into one record, from either of two sources. Mine reads the
 * repositories and controllers on the device, while Of reads only the User record it is given and
 * fills the gaps with defaults. Both end in the same constructor, and the computed members turn
 * the raw progress numbers into text and day counts that the milestones and the profile can use.
 */
using System.Globalization;

namespace NimbleBridge.Progression;

/// <summary>What a profile tells of a player: the local one from the device, anyone else from his record on the server.</summary>
public sealed record ProfileFacts(User User, int Level, RatingData? Rating, UserProperties Equipped, IReadOnlyList<string> CardBacks)
{
    public int CardFaces { get; init; }

    public int Achievements { get; init; }

    /// <summary>
    /// Of leaves this default in place, which takes the progress from the user's record; Mine sets
    /// its own, because it looks at the player's progress first.
    /// </summary>
    public UserGameProgress Progress { get; init; } = User.UserGameProgress ?? new UserGameProgress();

    public string BestQuickTournament =>
        Progress.HighestQuickTournamentScore is > 0 and var score ? score.ToString("0.0", CultureInfo.InvariantCulture) + "%" : "–";

    /// <summary>
    /// The arms are tried in order: nothing finished gives a dash, the last round counts as a win,
    /// and an earlier one is named by its number.
    /// </summary>
    public string HighestKnockoutFinish => Progress.HighestKnockoutRoundFinished switch
    {
        <= 0 => "–",
        TournamentKind.KnockoutRounds => "Won a Knockout",
        var round => Helpers.DisplayWithSuffix(round) + " Round",
    };

    /// <summary>
    /// A StartDate of 0 counts as no date, since it would otherwise be measured as a real
    /// timestamp. Part days are dropped, so 36 hours give 1.
    /// </summary>
    public int DaysPlayed => User.StartDate == 0 ? 0 : TimeSpan.FromSeconds(-Helpers.CalculateDifferenceFromTimeStamp(User.StartDate)).Days;

    public static ProfileFacts Mine()
    {
        var player = PlayerRepository.Instance.CurrentPlayer;
        var user = Basalt.Instance.User ?? player.User ?? new User();
        var equipped = new UserProperties
        {
            CardBackId = player.SelectedCardBackId,
            CardFaceId = player.SelectedCardFaceId,
            TableTopId = TableTopController.Chosen.ToString(),
        };
        var backs = CollectedCardBackRepository.Instance.GetAll().ConvertAll(back => back.CardBackId);
        return new ProfileFacts(user, player.Level, TournamentsController.Instance.RatingData ?? player.RatingData, equipped, backs)
        {
            CardFaces = CollectedCardFaceRepository.Instance.Count,
            Achievements = AchievementFlags.CompletedIds.Length,
            Progress = player.UserGameProgress ?? player.User?.UserGameProgress ?? new UserGameProgress(),
        };
    }

    public static ProfileFacts Of(User user)
    {
        var progress = user.UserGameProgress;
        var backs = progress?.CollectedCardBacks?.Select(back => back.CardBackId).ToList() ?? [];
        // The level is at least 1, also when the record has no progress or holds a 0.
        return new ProfileFacts(user, Math.Max(1, progress?.Level ?? 1), user.RatingData, user.Properties ?? new UserProperties(), backs)
        {
            CardFaces = progress?.CollectedCardFaces?.Length ?? 0,
            Achievements = progress?.CompletedAchievements?.Length ?? 0,
        };
    }
}

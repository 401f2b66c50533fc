using System.Diagnostics.CodeAnalysis;

namespace NimbleBridge.Tournaments;

/// <summary>The hub of the tournaments: which one is being played, and the player's rating.</summary>
public sealed class TournamentsController : Singleton<TournamentsController>
{
    public static readonly GlobalSignal<RatingData> OnRatingChanged = new();

    public bool IsInitialized { get; private set; }

    public TournamentType TournamentType { get; set; }

    /// <summary>The deal being played.</summary>
    public TournamentGame? CurrentTournamentGame { get; set; }

    /// <summary>A deal was started, so its tournament opens again when the player comes back from the table.</summary>
    public bool TournamentWaiting { get; set; }

    public TournamentResponse? Knockouts { get; set; }

    /// <summary>The quick or daily tournament last entered.</summary>
    public TournamentInfo? QuickOrDailyInfo { get; set; }

    public TournamentInfo? CurrentInfo => TournamentType == TournamentType.KNOCKOUTS_TOURNAMENT ? Knockouts?.Info : QuickOrDailyInfo;

    /// <summary>Null until the server has sent one. New values are copied into the object already held.</summary>
    [DisallowNull]
    public RatingData? RatingData
    {
        get;
        set
        {
            field ??= new RatingData();
            field.UpdateFieldsByData(value);
            PlayerRepository.Instance.CurrentPlayer.RatingData = field;
            PlayerRepository.Instance.Save();
            OnRatingChanged.Raise(field);
            AnalyticsManager.Instance.SetUserRating((int)field.Rank);
        }
    }

    public void Initialize() => IsInitialized = true;
}

/*
 * Decides whether the versus screen is due and plays it as a popup together with a zoom of the
 * scene. TakeTurn comes first, and a yes uses up the turn, because it restarts the clock kept in
 * GameManager. Play then runs as a sequence and leaves the scene at scale 1.
 */
namespace NimbleBridge.Table;

/// <summary>The versus screen before a deal, which each kind of game shows only once in a while, and a tap cuts short.</summary>
public sealed class TableIntro(GameFacade table)
{
    private const float Length = 4.75f;
    private const float Zoom = 1.5f;
    private const float JustPlayPeriod = 900;
    private const float TournamentPeriod = 1800;

    /// <summary>Whether the intro is due; if so, its clock starts again.</summary>
    public static bool TakeTurn()
    {
        var (game, now) = (GameManager.Instance, (float)World.Current.Time.Now);
        bool Take(float last, float period, Action restart)
        {
            // The period must be exceeded, not just reached: with 900 and a last showing at 1000,
            // 1900 is refused and 1901 passes.
            if (now - last <= period)
            {
                return false;
            }

            restart();
            return true;
        }

        // Outside tournaments the type is null and falls to the last arm, so those modes share one
        // clock, while the three tournament kinds named here each keep their own.
        return (game.Mode == GameMode.TOURNAMENT ? TournamentsController.Instance.TournamentType : (TournamentType?)null) switch
        {
            TournamentType.QUICK_TOURNAMENT => Take(game.TimeOfEnteringQuickTournamentGame, TournamentPeriod,
                () => (game.TimeOfEnteringQuickTournamentGame, game.HasSeenQuickTournamentIntro) = (now, true)),
            TournamentType.DAILY_TOURNAMENT => Take(game.TimeOfEnteringDailyTournamentGame, TournamentPeriod,
                () => (game.TimeOfEnteringDailyTournamentGame, game.HasSeenDailyTournamentIntro) = (now, true)),
            TournamentType.KNOCKOUTS_TOURNAMENT => Take(game.TimeOfEnteringKnockoutTournamentGame, TournamentPeriod,
                () => (game.TimeOfEnteringKnockoutTournamentGame, game.HasSeenKnockoutTournamentIntro) = (now, true)),
            _ => Take(game.TimeOfEnteringGame, JustPlayPeriod, () => (game.TimeOfEnteringGame, game.HasSeenIntro) = (now, true)),
        };
    }

    public IEnumerator<Wait> Play()
    {
        var popup = PopupManager.Instance.ShowJustPlayIntroPopup(-1);
        var zoom = table.GameSceneUI.ScaleTo(Zoom, Length);
        yield return Wait.While(() => zoom.IsActive && !popup.IsSkipped);
        // On a skip the zoom is still running and would overwrite the scale set next.
        zoom.Kill();
        table.GameSceneUI.Scale = 1;
        popup.Close();
    }
}

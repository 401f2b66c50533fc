/*
 * Turns game happenings into named events and user properties for the analytics client. Start
 * hooks up the lesson, pause and quit signals, then reports the install date, the install's age
 * and the opening of the app; other code calls the public methods as things happen. The
 * preferences keep the install date and the player's id between runs, so that these are not
 * reported afresh at each start.
 */
using System.Globalization;

namespace NimbleBridge.Foundation;

/// <summary>The one gateway to the analytics service.</summary>
public sealed class AnalyticsManager(IAnalyticsClient client) : Singleton<AnalyticsManager>
{
    private const string InstallDateKey = "install-date";
    /// <summary>
    /// Despite its name, the key holds the reported id itself, not a flag.
    /// </summary>
    private const string PlayerIdKey = "player-id-is-set";

    // The install date is stored as UTC ticks with the top bit set, which marks a local time.
    private const long LocalTimeMark = long.MinValue;

    private IPreferences Preferences => World.Preferences;

    public void LogEvent(string name) => client.LogEvent(name, null);

    public void LogEvent(LogSinglePropertyEvent logEvent) => LogEvent(logEvent.Name, logEvent.PropertyName, logEvent.PropertyValue);

    public void SetUserProperty(LogEventProperty property)
    {
        // A value of another type, such as a long or null, is dropped without an error.
        if (property.Value is string or bool or int or float or double or IDictionary<string, object>
            or string[] or bool[] or int[] or float[] or double[])
        {
            client.SetUserProperty(property.Name, property.Value);
        }
    }

    public void SetUserId(string userId) => client.SetUserId(userId);

    /// <summary>Reports the first visible id of an online user, and until then the offline placeholder.</summary>
    public void SetUserVisibleId(string visibleId)
    {
        // A missing entry reads as the placeholder. Storing the placeholder leaves the way open
        // for a real id later, while a stored real id blocks every later one.
        if (Preferences.GetString(PlayerIdKey, SessionService.OfflineUserUid) == SessionService.OfflineUserUid)
        {
            Preferences.SetString(PlayerIdKey, visibleId);
            client.SetUserProperty("Unique Player ID", visibleId);
        }
    }

    public void TrackXPLevelChange(int level)
    {
        LogEvent("Level Up", "New Level", level);
        client.SetUserProperty("XP Level", Helpers.PrependZeros(level, 3));
    }

    public void SetHighestLessonCompleted(int count) => client.SetUserProperty("Highest Lesson Completed", count);

    public void LogLessonStartEvent(int lessonNumber) => LogEvent("Lesson Start", "Module Number", lessonNumber);

    public void LogLessonCompleteEvent(int lessonNumber) => LogEvent("Lesson Complete", "Module Number", lessonNumber);

    /// <summary>
    /// Handles failures alone; a completed lesson is reported through LogLessonCompleteEvent. The
    /// index counts from zero, so index 4 is sent as the text "5".
    /// </summary>
    public void OnLessonCompleted(int lessonIndex, bool success)
    {
        if (!success)
        {
            LogEvent("Lesson Fail", "Lesson Failed", $"{lessonIndex + 1}");
        }
    }

    public void LogBiddingSystemSelectedEvent(string biddingSystem) => LogEvent("Choose SAYC or 2/1", "Bid System Choice", biddingSystem);

    /// <summary>
    /// Like its siblings below, this logs a completed deal besides setting the total, so calling it
    /// merely to refresh the total would count a deal too many.
    /// </summary>
    public void SetJustPlayDealsCompleted(int count) => CompleteDeal("Just Play", count);

    public void SetPracticeDealsCompleted(int count) => CompleteDeal("Practice", count);

    public void SetQuickTournamentDealsCompleted(int count) => CompleteDeal("Quick Tournament", count);

    public void SetDailyTournamentDealsCompleted(int count) => CompleteDeal("Daily Tournament", count);

    public void SetKnockoutsDealsCompleted(int count) => CompleteDeal("Knockouts", count);

    public void SetUserRating(int rating) => client.SetUserProperty("Rating", rating);

    public void SetInitialSkillLevel(SkillLevelEnum skillLevel) => client.SetUserProperty("Initial Skill Level", skillLevel.ToString());

    public void LogCardbackEquipped(string cardbackName) => LogEvent("Cardback Equip", "Cardback Name", cardbackName);

    public void LogCardfaceEquipped(string cardfaceName) => LogEvent("Cardface Equip", "Cardface Name", cardfaceName);

    public void LogFtueHowGoodAnswer(SkillLevelEnum skillLevel) => LogEvent("FTUE - How Good", "Answer", skillLevel.ToString());

    public void LogOpenAppEvent() => LogEvent("App Open");

    protected override void Start()
    {
        Events.OnLessonFinished.Subscribe(this, OnLessonCompleted);
        // Coming back from a pause logs the same event as a fresh start, so "App Open" counts
        // both.
        World.PauseChanged += paused => LogEvent(paused ? "App Background" : "App Open");
        World.Quitting += OnQuitting;
        // The date must be stored before the age is worked out from it, or the first run would
        // find nothing to parse.
        SetInstallDate();
        SetDaysSinceInstall();
        LogOpenAppEvent();
    }

    private void OnQuitting()
    {
        // The event goes out before the session is closed, so that it still belongs to it.
        LogEvent("App Quit");
        client.EndSession();
    }

    private void SetInstallDate()
    {
        if (Preferences.GetString(InstallDateKey).Length == 0)
        {
            var now = World.Clock.GetLocalNow();
            // The mark makes the number negative. It is written in the invariant culture because
            // SetDaysSinceInstall parses it in that culture.
            Preferences.SetString(InstallDateKey, (now.UtcTicks | LocalTimeMark).ToString(CultureInfo.InvariantCulture));
            client.SetUserProperty("Install Date", now.ToString("d"));
        }
    }

    private void SetDaysSinceInstall()
    {
        // Clearing the top bit gives back the plain UTC ticks. Text that doesn't parse, or an age
        // under one full day, sends nothing.
        if (long.TryParse(Preferences.GetString(InstallDateKey), CultureInfo.InvariantCulture, out var stored)
            && TimeSpan.FromTicks(World.Clock.GetUtcNow().UtcTicks - (stored & ~LocalTimeMark)).TotalDays is >= 1 and var days)
        {
            // Halves go to the even number: 1.5 and 2.5 days both give 2, and 3.5 gives 4.
            client.SetUserProperty("Days Since Install", (int)Math.Round(days, MidpointRounding.ToEven));
        }
    }

    /// <summary>
    /// The kind becomes part of both reported names, so rewording it would start a new property and
    /// a new event.
    /// </summary>
    private void CompleteDeal(string kind, int completed)
    {
        client.SetUserProperty($"{kind} Deals Completed", completed);
        LogEvent($"Complete {kind} Deal");
    }

    private void LogEvent(string name, string property, object? value) =>
        client.LogEvent(name, new Dictionary<string, object?> { [property] = value });
}

namespace NimbleBridge.Backend;

/// <summary>The hints that are shown once. The numbers are stored and sent to the server: only append.</summary>
public enum TutorialType
{
    QuickTournamentLeaderboardButton,
    QuickTournamentLeaderboardCloseButton,
    LessonMapPlayButton,
    TournamentsStarButton,
    Lesson12,
    Lesson12MapBack,
    Lesson12Achievements,
    Lesson12AchievementReward,
    RevealLesson12_13,
    Profile,
    Portrait,
    MenuPlayBiddingLessonsBubble,
    DailyTournamentsAnnouncement,
    QuickTournamentsAnnouncement,
    KnockoutsAnnouncement,
    Lesson20,
    Lesson20MapBack,
    Lesson20Achievements,
    Lesson20AchievementReward,
    FTUE,
    FirstTimeEnteringJustPlayOrTournament,
    TournamentsInfoPopup,
    FirstTimeBidding,
    TapToOtherPlayersBids,
    TournamentsWelcomePopup,
}

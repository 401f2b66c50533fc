/*
 * Fills the service collection with what the container later builds: plain services behind
 * interfaces, named implementations that share one interface, managers, and the start-up scenes.
 * Constructor parameters link them, as when DeepLinkManager receives the campaign service, which
 * in turn receives the player store. Nothing is resolved here.
 */
namespace NimbleBridge.Foundation;

/// <summary>The services, managers and start-up scenes that every feature relies on.</summary>
internal static class FoundationInstaller
{
    public static void InstallBindings(IServiceCollection services)
    {
        services.AddSingleton<IDeviceIdentifier, DeviceIdentifier>();
        services.AddSingleton<INotificationService, NotificationService>();
        services.AddSingleton<ILogEventFactory, LogEventFactory>();
        services.AddSingleton<IDeepLinkPlayerStore, DeepLinkPlayerStore>();
        services.AddNamed<IEventLogger, FirstTournamentBidEventLogger>();
        // DeepLinkManager's constructor asks for an IDeepLinkService under the key
        // nameof(AndroidDeepLink1Service), so this registration has to answer to that key.
        services.AddNamed<IDeepLinkService, AndroidDeepLink1Service>();
        services.AddNamed<IShowPopupCriterion, ShowPushNotifsPopupJustPlayCriterion>();
        services.AddNamed<IShowPopupCriterion, ShowPushNotifsPopupLessonsCriterion>();
        services.AddNamed<IShowPopupCriterion, ShowPushNotifsPopupTournamentsCriterion>();
        services.AddNamed<IShowPopupCriterion, ShowPreStarRatingPopupJustPlayCriterion>();
        services.AddNamed<IShowPopupCriterion, ShowPreStarRatingPopupLessonsCriterion>();
        services.AddNamed<IShowPopupCriterion, ShowPreStarRatingPopupTournamentsCriterion>();

        services.AddManager<AudioManager>();
        services.AddManager<AnalyticsManager>();
        services.AddManager<GameManager>();
        services.AddManager<TimeManager>();
        services.AddManager<PopupManager>();
        services.AddManager<RaycastBlockingManager>();
        // Its static GameStartedByDailyRewardDeepLink goes through Instance, which throws until
        // this manager has been created.
        services.AddManager<DeepLinkManager>();
        services.AddManager<InputManager>();
        services.AddManager<CloudInit>();

        services.AddScene<LoadingScene>(SceneNames.Loading);
        services.AddScene<InitializeScene>(SceneNames.Initialize);
    }
}

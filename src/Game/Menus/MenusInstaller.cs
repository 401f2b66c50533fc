/*
 * Registers the menus' managers, popup criteria and scenes with the service collection, and lets
 * CheatSheetInstaller add its own.
 */
namespace NimbleBridge.Menus;

/// <summary>The menus' services and scenes.</summary>
internal static class MenusInstaller
{
    public static void InstallBindings(IServiceCollection services)
    {
        services.AddManager<FTUEManager>();
        services.AddManager<HUDController>();
        services.AddManager<PDLXSurveyController>();
        services.AddNamed<IShowPopupCriterion, ShowInviteToTheGamePopupLessonsCriterion>();
        services.AddNamed<IShowPopupCriterion, ShowInviteToTheGamePopupTournamentsCriterion>();
        // FTUEManager loads the main menu by this same scene name, so the registration and the
        // load must agree.
        services.AddScene<MainMenuController>(SceneNames.MainMenu);
        services.AddScene<MapController>(SceneNames.LessonMap);
        CheatSheetInstaller.InstallBindings(services);
    }
}

namespace NimbleBridge.Menus;

/// <summary>The menus' services and scenes.</summary>
internal static class MenusInstaller
{
    public static void InstallBindings(IServiceCollection services)
    {
        services.AddManager<FTUEManager>();
        services.AddScene<MainMenuController>(SceneNames.MainMenu);
    }
}

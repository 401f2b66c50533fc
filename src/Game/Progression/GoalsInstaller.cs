namespace NimbleBridge.Progression;

/// <summary>Binds what the player works toward: achievements, missions and the daily reward.</summary>
internal static class GoalsInstaller
{
    public static void InstallBindings(IServiceCollection services)
    {
        services.AddManager<ParticleManager>();
        services.AddManager<AchievementManager>();
        services.AddManager<MissionManager>();
    }
}

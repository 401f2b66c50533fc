namespace NimbleBridge.Foundation;

/// <summary>The composition root: starts the game on a world, and hands out its services afterwards.</summary>
public static class GameApp
{
    private static readonly PerWorld<IServiceProvider?> Services = new();
    private static readonly PerWorld<PlatformServices> CurrentPlatform = new();
    private static readonly PerWorld<AppOptions> CurrentOptions = new();

    public static bool IsRunning => World.CurrentOrNull is not null && Services.Value is not null;

    public static PlatformServices Platform => CurrentPlatform.Value;

    public static AppOptions Options
    {
        get => CurrentOptions.Value;
        internal set => CurrentOptions.Value = value;
    }

    private static IServiceProvider Provider => Services.Value ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>Wires the game and shows its first scene on the next frame. The game ends with the world.</summary>
    /// <param name="replace">Bindings that are made last, and so take the place of the game's own.</param>
    public static void Start(World world, PlatformServices platform, AppOptions options, Action<IServiceCollection>? replace = null)
    {
        world.Enter();
        (CurrentPlatform.Value, Options) = (platform, options);
        world.Faulted += (error, owner) => CrashReporter.Report(new InvalidOperationException($"{owner} failed.", error));
        world.PreferencesFailed += Saving.Report;
        InlineArt.Register(world);
        world.LeastFontSize = TextSize.Least;

        var services = new ServiceCollection();
        BindPlatform(services, platform);
        AppInstaller.InstallBindings(services);
        replace?.Invoke(services);
        var container = services.BuildServiceProvider(validateScopes: true);
        Services.Value = container;

        // The last node of all to be destroyed, so that the others can still use the services as they go.
        world.Root.Add(new Node { Name = "Services" }).Own(container);
        foreach (var scene in container.GetServices<SceneBinding>())
        {
            world.Scenes.Register(scene.Name, () => CreateScene(container, scene));
        }

        world.Scenes.Load(SceneNames.Loading);
    }

    /// <summary>A service of the app, or of the scene that was loaded last.</summary>
    public static T Resolve<T>() where T : notnull => Provider.GetRequiredService<T>();

    /// <summary>One of several services that share a contract; its id is the name of its class.</summary>
    public static T Resolve<T>(string id) where T : notnull => Provider.GetRequiredKeyedService<T>(id);

    /// <summary>A new object, whose constructor gets <paramref name="arguments"/> and services for the rest.</summary>
    public static T Create<T>(params object[] arguments) => ActivatorUtilities.CreateInstance<T>(Provider, arguments);

    private static Node CreateScene(IServiceProvider container, SceneBinding scene)
    {
        InputManager.SetBackButtonClickHandler(null);
        var scope = container.CreateScope();
        Services.Value = scope.ServiceProvider;
        var root = (Node)scope.ServiceProvider.GetRequiredService(scene.Root);
        root.Own(R3.Disposable.Create(() => EndScope(container, scope)));
        return root;
    }

    private static void EndScope(IServiceProvider container, IServiceScope scope)
    {
        Services.Value = Services.Value == scope.ServiceProvider ? container : Services.Value;
        scope.Dispose();
    }

    private static void BindPlatform(IServiceCollection services, PlatformServices platform)
    {
        foreach (var property in typeof(PlatformServices).GetProperties())
        {
            services.AddSingleton(property.PropertyType, property.GetValue(platform)!);
        }
    }
}

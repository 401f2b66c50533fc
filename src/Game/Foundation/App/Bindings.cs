namespace NimbleBridge.Foundation;

/// <summary>What an installer binds besides plain services. A service added with <c>AddScoped</c> lives as long as one scene.</summary>
public static class Bindings
{
    /// <summary>A node that is created at start-up, with its constructor's services, and survives every scene load.</summary>
    public static void AddManager<T>(this IServiceCollection services) where T : Node =>
        services.AddSingleton<T>().AddSingleton(new ManagerBinding(typeof(T)));

    /// <summary>A scene whose root is created anew, with its constructor's services, at each load.</summary>
    public static void AddScene<TRoot>(this IServiceCollection services, string name) where TRoot : Node =>
        services.AddScoped<TRoot>().AddSingleton(new SceneBinding(name, typeof(TRoot)));

    /// <summary>One of several services that share a contract, told apart by the name of its class.</summary>
    public static void AddNamed<TContract, TService>(this IServiceCollection services)
        where TContract : class
        where TService : class, TContract => services.AddKeyedSingleton<TContract, TService>(typeof(TService).Name);
}

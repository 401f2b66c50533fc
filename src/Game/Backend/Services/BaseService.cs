namespace NimbleBridge.Backend;

/// <summary>The base of the services that talk to the server.</summary>
public abstract class BaseService : BaseObject
{
    /// <summary>Calls a path below the server's API; <paramref name="key"/> is the member of T that takes the reply.</summary>
    protected static void Call<T>(HttpMethod method, string path, string key, Action<T>? handler, Action? onFailure, object? body = null)
        where T : BaseResponse =>
        Connection.Call(key, UrlUtils.GetCallUrl(path), body, method, handler, onFailure);
}

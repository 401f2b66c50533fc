using System.Web;

namespace NimbleBridge.Desktop;

/// <summary>An app link given on the command line, such as <c>nimblebridge://dailyreward</c>; its query holds the campaign.</summary>
public sealed class LaunchLink(string? address) : IAppLinks
{
    public void Subscribe(Action<string, IReadOnlyDictionary<string, object?>> onOpened)
    {
        if (!string.IsNullOrEmpty(address))
        {
            var query = HttpUtility.ParseQueryString(Uri.TryCreate(address, UriKind.Absolute, out var link) ? link.Query : "");
            onOpened(address, query.AllKeys.OfType<string>().ToDictionary(key => key, object? (key) => query[key]));
        }
    }
}

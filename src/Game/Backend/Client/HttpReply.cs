using System.Net;
using System.Text;

namespace NimbleBridge.Backend;

/// <summary>How a request ended: with a status and a body, or with the error that prevented an answer.</summary>
internal sealed record HttpReply(HttpStatusCode? Status, byte[] Body, Dictionary<string, List<string>> Headers, Exception? Error = null)
{
    public bool IsSuccess => (int?)Status is >= 200 and < 300;

    /// <summary>When the server, still at work on the answer, asks to be asked again; null for any other reply.</summary>
    public TimeSpan? ComeBackAfter { get; init; }

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply None(Exception error) => new(null, [], [], error);
}

using System.Net;
using System.Text;

namespace NimbleBridge.Backend;

/// <summary>How a request ended: with a status and a body, or with the error that prevented an answer.</summary>
internal sealed record HttpReply(HttpStatusCode? Status, byte[] Body, Dictionary<string, List<string>> Headers, Exception? Error = null)
{
    public bool IsSuccess => (int?)Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply None(Exception error) => new(null, [], [], error);
}

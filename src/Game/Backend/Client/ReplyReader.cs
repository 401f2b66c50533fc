using Newtonsoft.Json;

namespace NimbleBridge.Backend;

/// <summary>Reads the server's bare JSON into a response, by wrapping it as the member that is to hold it.</summary>
internal static class ReplyReader
{
    /// <summary>The one named reply that may be empty.</summary>
    public const string DeleteAccountKey = "_deleteAccount";

    /// <exception cref="JsonException">The reply is not what the call expects.</exception>
    public static T Read<T>(string? name, HttpRequestMessage request, HttpReply reply)
        where T : BaseResponse
    {
        var json = Envelop(name, reply.Text);
        LogColor.Log(LogColor.Magenta, $"SERVER RESPONSE {{{request.RequestUri}}} \n{json}");
        var response = JsonConvert.DeserializeObject<T>(json, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore })
            ?? throw new JsonSerializationException("The reply is null.");
        response.Request = request;
        response.Headers = reply.Headers;
        return response;
    }

    private static string Envelop(string? name, string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            text = name is null or "" or DeleteAccountKey ? "{}" : throw new JsonSerializationException("The reply is empty.");
        }

        return string.IsNullOrEmpty(name) ? text : $"{{\"{name}\":{text}}}";
    }
}

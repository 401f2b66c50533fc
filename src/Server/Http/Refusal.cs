namespace NimbleBridge.Server;

/// <summary>Ends a request with a status and a message for the caller. Whatever the request had changed is undone.</summary>
internal sealed class Refusal(int status, string code, string message) : Exception(message)
{
    public int Status => status;

    /// <summary>For a refusal that will pass: the whole seconds after which the same request would be served.</summary>
    public int? RetryAfter { get; private init; }

    public BaseResponse ToResponse() => new() { Error = new ResponseError { Code = code, Message = Message } };

    public static Refusal Malformed(string message) => new(400, "malformed", message);

    public static Refusal Unauthorised() => new(401, "unauthorised", "Sign in first");

    /// <summary>Also the answer about another player's things, so that nobody learns whether they exist.</summary>
    public static Refusal NotFound(string what) => new(404, "not_found", $"No such {what}");

    public static Refusal TooEarly(string message) => new(409, "too_early", message);

    public static Refusal TooLarge() => new(413, "too_large", "The request is too large");

    public static Refusal Impossible(string message) => new(422, "impossible", message);

    public static Refusal TooMany(int? retryAfter = null) =>
        new(429, "too_many", "Too many requests; try again later") { RetryAfter = retryAfter };

    public static Refusal Unavailable(string message) => new(503, "unavailable", message);

    /// <summary>
    /// The work waits for the field, which is still playing: the caller asks again at once, as the header says, and the server
    /// holds the request again for as long as its patience lasts.
    /// </summary>
    public static Refusal StillPlaying() =>
        new(503, "still_playing", "The other tables are still playing this deal") { RetryAfter = 0 };
}

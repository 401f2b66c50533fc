/*
 * Turns a request's address and body into typed values, throwing a Refusal for what it can't
 * accept. ReadAsync comes first, reading the body up to a size limit and passing its text to the
 * constructor. The rest is parsed only when asked for, so a bad value goes unnoticed until then.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;

namespace NimbleBridge.Server;

/// <summary>What a request says: the values in its address, and its body.</summary>
internal sealed class Call(HttpRequest request, string text)
{
    public const int MostBytes = 256 * 1024;

    public string Game => Route("game");

    public string User => Route("user");

    public TournamentType Kind => OneOf<TournamentType>("kind", type => type.PathName());

    public TournamentKey Tournament => new(Kind, Route("tournament"));

    public Provider Provider => OneOf<Provider>("provider", provider => provider.ToString().ToLowerInvariant());

    public bool IsSummarized => request.Query["summarized"] == "true";

    /// <summary>
    /// A missing page counts as 0, but an empty one, "-1" or " 1" is refused, since the style
    /// allows digits alone.
    /// </summary>
    public int Page => int.TryParse(request.Query["page"].FirstOrDefault("0"), NumberStyles.None, null, out var page)
        ? page
        : throw Refusal.Malformed("The page must be a whole number from 0");

    public static async Task<Call> ReadAsync(HttpRequest request)
    {
        // Asking for one byte past the limit tells a body of exactly 262,144 bytes, which passes,
        // from a longer one.
        var read = await request.BodyReader.ReadAtLeastAsync(MostBytes + 1, request.HttpContext.RequestAborted);
        var text = read.Buffer.Length <= MostBytes ? Encoding.UTF8.GetString(read.Buffer) : null;
        // The text is decoded before this, because the buffer may not be read once the reader has
        // advanced.
        request.BodyReader.AdvanceTo(read.Buffer.End);
        return new Call(request, text ?? throw Refusal.TooLarge());
    }

    /// <summary>The body, which must be a JSON object that has the <paramref name="required"/> members.</summary>
    public T Body<T>(params string[] required)
    {
        try
        {
            // Left to its default, the parser would turn strings that look like dates into dates.
            var body =
                JsonConvert.DeserializeObject<JToken>(text, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None });
            if (body is not JObject members)
            {
                throw Refusal.Malformed("The body must be a JSON object");
            }

            if (required.FirstOrDefault(name => members[name] is null or { Type: JTokenType.Null }) is { } missing)
            {
                throw Refusal.Malformed($"The body lacks \"{missing}\"");
            }

            // A null in an optional member is skipped, so the member keeps its default.
            return members.ToObject<T>(new JsonSerializer { NullValueHandling = NullValueHandling.Ignore })!;
        }
        catch (Exception error)
            when (error is JsonException or FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            throw Refusal.Malformed("The body can't be read");
        }
    }

    private string Route(string name) => (string)request.RouteValues[name]!;

    /// <summary>
    /// Exactly one enum value must be spelt like the route's, case included; none or several count
    /// as not found.
    /// </summary>
    private T OneOf<T>(string name, Func<T, string> spelling) where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => spelling(value) == Route(name)).ToList() is [var value] ? value : throw Refusal.NotFound(name);
}

using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace NimbleBridge.Backend;

/// <summary>Writes as a number an enumeration that otherwise travels by name; reads either form.</summary>
internal sealed class EnumAsNumberConverter : StringEnumConverter
{
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(Convert.ToInt32(value));
}

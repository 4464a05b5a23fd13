using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Vantro;

namespace Game.GlobalData;

/// <summary>The saved game as a JSON document.</summary>
public static class SaveJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutTickFlags } },
    };

    public static string Write(PlayerData playerData) => JsonSerializer.Serialize(playerData, options);

    /// <exception cref="InvalidDataException">The text is not a saved game.</exception>
    public static PlayerData Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<PlayerData>(json, options) ?? throw new InvalidDataException("The document is empty.");
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    static void LeaveOutTickFlags(JsonTypeInfo type)
    {
        if (type.Properties.FirstOrDefault(property => property.DeclaringType == typeof(TickBase)) is { } flag)
            type.Properties.Remove(flag);
    }
}

/// <summary>Writes money as decimal text, since a JSON number would lose its digits in most readers.</summary>
sealed class MoneyConverter : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        BigInteger.Parse(reader.GetString() ?? "", CultureInfo.InvariantCulture);

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
}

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

    /// <summary>Whether two documents hold the same fields and values, however they are laid out.</summary>
    public static bool AreAlike(string json, string other) => JsonElement.DeepEquals(JsonElement.Parse(json), JsonElement.Parse(other));

    static void LeaveOutTickFlags(JsonTypeInfo type)
    {
        if (type.Properties.FirstOrDefault(property => property.DeclaringType == typeof(TickBase)) is { } flag)
            type.Properties.Remove(flag);
    }
}

/// <summary>Writes money as decimal text, since a JSON number would lose its digits in most readers.</summary>
sealed class MoneyConverter : JsonConverter<BigInteger>
{
    /// <summary>Far above any real fortune, and far below the largest that can be shown.</summary>
    const int MostDigits = GravikBigInt.MostDigits / 2;

    /// <summary>Looks at the length first, as a million digits would take seconds to read.</summary>
    /// <exception cref="FormatException">The text is no amount that the game could have reached.</exception>
    public static BigInteger Parse(string text) => text.Length <= MostDigits
        ? BigInteger.Parse(text, CultureInfo.InvariantCulture)
        : throw new FormatException("An amount of coins is absurdly long.");

    public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Parse(reader.GetString() ?? "");

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
}

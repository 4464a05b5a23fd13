using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>A stored value as it is spelt, so that numbers are written back exactly as they were read.</summary>
readonly record struct PrefValue(string Text, bool IsNumber = false);

/// <summary>The preferences and their stored form: one JSON object of strings and numbers.</summary>
sealed class PrefsDocument() : SortedDictionary<string, PrefValue>(StringComparer.Ordinal)
{
    static readonly JsonWriterOptions readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static PrefsDocument Parse(string text)
    {
        var document = new PrefsDocument();
        using var json = JsonDocument.Parse(text);
        try
        {
            foreach (var property in json.RootElement.EnumerateObject())
            {
                document[property.Name] = property.Value.ValueKind == JsonValueKind.Number
                    ? new(property.Value.GetRawText(), IsNumber: true)
                    : new(property.Value.GetString() ?? throw new JsonException($"\"{property.Name}\" is null."));
            }
        }
        catch (InvalidOperationException wrongKind)
        {
            throw new JsonException(wrongKind.Message, wrongKind);
        }
        return document;
    }

    public string ToJson()
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in this)
            {
                writer.WritePropertyName(key);
                if (value.IsNumber)
                    writer.WriteRawValue(value.Text);
                else
                    writer.WriteStringValue(value.Text);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }
}

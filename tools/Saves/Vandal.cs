/*
 * Turns a JSON text into spoilt bytes and a phrase that tells what was done, with its choices
 * drawn from the given dice. Spoil damages the raw bytes in four of ten draws; otherwise Edit
 * parses the text, and PickPart chooses the value to remove, repeat, move or overwrite. The result
 * may still be valid JSON, so callers cannot take it for unreadable.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tools.Saves;

/// <summary>Spoils JSON documents as a failing disk, a broken editor or a cheat might.</summary>
sealed class Vandal(Dice dice)
{
    static readonly string[] absurdities =
    [
        "null", "true", "false", "0", "-1", "1", "2", "14", "1000", "1020", "99999", "2147483647", "-2147483648", "9223372036854775807",
        "0.5", "1e-40", "1e30", "1e308", "1e999", "NaN", "\"NaN\"", "\"\"", "\"-5\"", "\"lots\"", "\"\\ud800\"",
        "[]", "[null]", "[99]", "{}",
    ];

    static readonly int[] absurdDigitCounts = [200, 320, 900, 2500, 1_000_000];

    /// <summary>A spoilt copy, and what was done to it.</summary>
    public (byte[] Bytes, string What) Spoil(string json)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(json);
        int at = dice.Range(0, bytes.Length);
        switch (dice.Range(0, 10))
        {
            case 0:
                return (bytes[..at], $"cut short at byte {at}");
            case 1:
                // The length is capped at the end of the file: 300 zeros drawn at byte 1000 of
                // 1100 clear just 100.
                bytes.AsSpan(at, Math.Min(bytes.Length - at, dice.Range(1, 512))).Clear();
                return (bytes, $"zeros from byte {at}");
            case 2 or 3:
                // Flipping one bit can leave sound JSON with another value: the digit 1 (0x31)
                // with bit 1 flipped is 3 (0x33).
                bytes[at] ^= (byte)(1 << dice.Range(0, 8));
                return (bytes, $"a bit flipped in byte {at}");
            default:
                var (text, what) = Edit(json);
                return (Encoding.UTF8.GetBytes(text), what);
        }
    }

    /// <summary>Nearly all of a saved game is its lists, so each level is descended only by chance.</summary>
    JsonNode PickPart(JsonNode whole)
    {
        var part = dice.Pick(PartsOf(whole));
        return PartsOf(part).Count > 0 && dice.Chance(0.8f) ? PickPart(part) : part;
    }

    /// <summary>
    /// A JSON null is a null reference here and is filtered out, so it is never picked.
    /// </summary>
    static List<JsonNode> PartsOf(JsonNode node) => node switch
    {
        JsonObject fields => [.. fields.Select(field => field.Value).OfType<JsonNode>()],
        JsonArray items => [.. items.OfType<JsonNode>()],
        _ => [],
    };

    (string Text, string What) Edit(string json)
    {
        const string Marker = "spoilt";

        var document = JsonNode.Parse(json) ?? throw new ArgumentException("The document is empty.", nameof(json));
        // A whole prefs.json has no playerZoo at its top, as it holds the game as a string, so
        // there the pick is among its top-level values.
        var part = PickPart(document["playerZoo"] ?? document);
        string path = part.GetPath();
        // The path was taken first because a removed node has lost its parents. GetPropertyName
        // throws for an item of a list, but "?." skips it unless the parent is an object.
        if (dice.Chance(0.25f))
        {
            (part.Parent as JsonObject)?.Remove(part.GetPropertyName());
            (part.Parent as JsonArray)?.Remove(part);
            return (document.ToJsonString(), $"{path} missing");
        }
        if (part is JsonArray { Count: > 0 } list && dice.Chance(0.7f))
        {
            var item = dice.Pick(PartsOf(list));
            if (dice.Chance(0.5f))
                list.Remove(item);
            // Without the removal above the item now stands twice. The clone is needed because a
            // node that still has a parent cannot be inserted again.
            list.Insert(dice.Range(0, list.Count + 1), item.DeepClone());
            return (document.ToJsonString(), $"an item of {path} repeated or moved");
        }

        bool isMoney = path.EndsWith("coin", StringComparison.OrdinalIgnoreCase);
        string value = isMoney && dice.Chance(0.6f) ? $"\"{new string('9', dice.Pick(absurdDigitCounts))}\"" : dice.Pick(absurdities);
        // Values such as NaN cannot be written by way of a JsonNode, so a marker holds the place
        // and is replaced, quotes included, in the finished text.
        part.ReplaceWith(Marker);
        string shown = value.Length > 20 ? $"{value.Length} characters" : value;
        return (document.ToJsonString().Replace($"\"{Marker}\"", value), $"{path} = {shown}");
    }
}

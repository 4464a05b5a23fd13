using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

/// <summary>Signs a JSON request body with the time and a digest of its values and the signing key.</summary>
public static class Encryption
{
    public const string KeyVariable = "BRAMBLEZOO_SIGNING_KEY";

    /// <summary>The timestamp and the signature.</summary>
    /// <exception cref="InvalidOperationException">No signing key is set; anyone could forge a signature made without one.</exception>
    public static List<string> getEncryptionResults(string json)
    {
        if (Environment.GetEnvironmentVariable(KeyVariable) is not { Length: > 0 } key)
            throw new InvalidOperationException($"Set {KeyVariable} to sign requests.");

        double seconds = (Device.Now.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
        string timestamp = Math.Round(seconds).ToString(CultureInfo.InvariantCulture);

        using var body = JsonDocument.Parse(json);
        var texts = body.RootElement.EnumerateObject()
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .Select(member => member.Value.ToString())
            .Concat([key, timestamp])
            .Order(StringComparer.Ordinal);
        return [timestamp, Sha1(string.Concat(texts))];
    }

    public static string Sha1(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));
}

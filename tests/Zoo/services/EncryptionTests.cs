/*
 * Checks digests and request signatures against known values. The constructor fixes the clock that
 * the signature reads, and `Dispose` clears the key so that it can't leak into another test.
 */
namespace Tests.ZooTests;

public sealed class EncryptionTests : IDisposable
{
    public EncryptionTests() => _ = new HeadlessHost(clock: DateTime.UnixEpoch.AddSeconds(1_700_000_000.6).ToLocalTime());

    public void Dispose() => Environment.SetEnvironmentVariable(Encryption.KeyVariable, null);

    [Fact]
    public void TheDigestIsLowerCaseSha1() => Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", Encryption.Sha1("abc"));

    [Theory]
    [InlineData("""{"a":"tiger","b":7,"c":null,"d":{"x":1},"e":"Wolf"}""")]
    [InlineData("""{"e":"Wolf","d":{"x":1},"b":7,"a":"tiger"}""")]
    public void TheSignatureCoversTheSortedValuesTheKeyAndTheTime(string body)
    {
        Environment.SetEnvironmentVariable(Encryption.KeyVariable, "key");

        // The time rounds up from .6, null is dropped, and time and key are sorted among the
        // values: digits, capitals, small letters, brace.
        Assert.Equal(["1700000001", Encryption.Sha1("""17000000017Wolfkeytiger{"x":1}""")], Encryption.getEncryptionResults(body));
    }

    [Fact]
    public void NothingIsSignedWithoutAKey() => Assert.Throws<InvalidOperationException>(() => Encryption.getEncryptionResults("{}"));
}

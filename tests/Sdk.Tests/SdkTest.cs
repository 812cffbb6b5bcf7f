/*
 * Prepares what SDK tests share: one temporary folder for both assets and data, a loopback server,
 * and a list of the design events raised. It also works out the expected request signature
 * independently of the SDK, and checks that credentials stay out of the log.
 */
using System.Security.Cryptography;
using Brisklane.Analytics;

namespace Brisklane.Tests;

/// <summary>A world with a data folder, and with settings that point at a server of the test's own.</summary>
public abstract class SdkTest : WorldTest
{
    protected const string Secret = "sixteen-chars-ok";

    protected SdkTest(Profile profile = Profile.Release) : this(new TemporaryFolder(), profile) { }

    /// <summary>
    /// The folder comes in as a parameter because the base constructor already needs its path.
    /// </summary>
    private SdkTest(TemporaryFolder folder, Profile profile)
        : base(new() { Profile = profile, StreamingAssets = folder.Path, DataFolder = folder.Path })
    {
        Folder = folder;
        File.WriteAllText(folder["publishersettings.json"],
            $$"""{"apiHost":"{{Server.Address}}","sharedSecret":"{{Secret}}","mediationSdkKey":"the-sdk-key"}""");
        BLAnalyticsManager.DesignEventSimple += (id, _) => DesignEvents.Add(id);
    }

    protected TemporaryFolder Folder { get; }
    protected LoopbackServer Server { get; } = new();
    protected List<string> DesignEvents { get; } = [];

    public override void Dispose()
    {
        // The base comes last because it throws if an exception was logged; the server and folder
        // are released by then.
        Server.Dispose();
        Folder.Dispose();
        base.Dispose();
    }

    /// <summary>The key id and the token, with the HMAC worked out from its definition.</summary>
    protected static string Signature(string message)
    {
        byte[] Hash(int pad, IEnumerable<byte> rest) =>
            SHA256.HashData([.. Secret.PadRight(64, '\0').Select(key => (byte)(key ^ pad)), .. rest]);

        // The 32-byte hash makes 44 Base64 characters, the last a padding sign, so the token has
        // 43.
        var token = Convert.ToBase64String(Hash(0x5C, Hash(0x36, message.Select(character => (byte)character)))).TrimEnd('=');
        return $"287dba2b8d5f43d65e12da726454c91b {token}";
    }

    protected void AssertCredentialsKeptSecret()
    {
        var secrets = Server.Calls.SelectMany(call => call.Headers["Authorization"].Split(' ')[1..]).Append(Secret);
        Assert.All(secrets, secret => Assert.Equal(0, CountLogged(secret)));
    }
}

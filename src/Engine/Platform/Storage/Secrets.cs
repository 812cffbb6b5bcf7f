using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Cryptography;
using System.Security.Principal;
using System.Text;

namespace Critterfold.Engine;

/// <summary>
/// Encrypts texts that must not be stored in the clear, with a key in the data folder that only the user's account can read.
/// </summary>
public static class Secrets
{
    private const string Mark = "aes-gcm:";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static string KeyPath => Path.Combine(Application.DataFolder, "secrets.key");

    public static bool IsSealed(string text) => text.StartsWith(Mark, StringComparison.Ordinal);

    /// <summary>Null, with a warning, when no key can be kept.</summary>
    public static string? Seal(string text)
    {
        try
        {
            using var cipher = new AesGcm(ReadKey() ?? CreateKey(), TagSize);
            var plain = Encoding.UTF8.GetBytes(text);
            var (nonce, tag, body) = (RandomNumberGenerator.GetBytes(NonceSize), new byte[TagSize], new byte[plain.Length]);
            cipher.Encrypt(nonce, plain, body, tag);
            return Mark + Convert.ToBase64String([.. nonce, .. tag, .. body]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A secret is not stored, because its key cannot be: {error.Message}");
            return null;
        }
    }

    /// <summary>Null when the text was not sealed with this folder's key, or has been changed since.</summary>
    public static string? Open(string text)
    {
        try
        {
            var bytes = IsSealed(text) ? Convert.FromBase64String(text[Mark.Length..]) : [];
            if (bytes.Length < NonceSize + TagSize || ReadKey() is not { } key)
                return null;

            using var cipher = new AesGcm(key, TagSize);
            var plain = new byte[bytes.Length - NonceSize - TagSize];
            cipher.Decrypt(bytes.AsSpan(0, NonceSize), bytes.AsSpan(^plain.Length), bytes.AsSpan(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error)
            when (error is FormatException or CryptographicException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static byte[]? ReadKey()
    {
        if (!File.Exists(KeyPath))
            return null;

        // A folder that was copied or restored can give the key the usual mode, which lets any account read it.
        if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(KeyPath) != Private)
            MakePrivate();
        return File.ReadAllBytes(KeyPath) is { Length: KeySize } key ? key : null;
    }

    // A file system that keeps no modes, such as a memory stick's, refuses the change. Every file there is as readable as
    // the key, so refusing the key too would keep nothing secret and only log the player out.
    [UnsupportedOSPlatform("windows")]
    private static void MakePrivate()
    {
        try
        {
            File.SetUnixFileMode(KeyPath, Private);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The secrets' key cannot be made private to this account: {error.Message}");
        }
    }

    private static byte[] CreateKey()
    {
        Directory.CreateDirectory(Application.DataFolder);
        File.Delete(KeyPath);
        var key = RandomNumberGenerator.GetBytes(KeySize);
        using var file = CreatePrivateFile(KeyPath);
        file.Write(key);
        file.Flush(flushToDisk: true);
        return key;
    }

    // The file is born with its permissions, so there is no moment at which another account could open it.
    private static FileStream CreatePrivateFile(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            return new FileStream(path, new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                UnixCreateMode = Private,
            });
        }

        using var account = WindowsIdentity.GetCurrent();
        var security = new FileSecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        security.AddAccessRule(new FileSystemAccessRule(account.User!, FileSystemRights.FullControl, AccessControlType.Allow));
        return new FileInfo(path)
            .Create(FileMode.CreateNew, FileSystemRights.FullControl, FileShare.None, KeySize, FileOptions.None, security);
    }
}

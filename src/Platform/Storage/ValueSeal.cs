using System.Security.Cryptography;
using System.Text;

namespace Quelbrin.Platform.Storage;

/// <summary>
/// Turns values into the bytes on disk and back, so that any damage shows. A secure value is encrypted with AES-GCM and a plain
/// one carries a checksum; both are bound to their key's name, so one value cannot pass for another.
/// </summary>
internal sealed class ValueSeal(byte[] secret)
{
    private const int SecretSize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int ChecksumSize = 8;

    public byte[] Secret => secret;

    public static ValueSeal CreateRandom() => new(RandomNumberGenerator.GetBytes(SecretSize));

    /// <summary>The seal of a key file; null when the file is missing or is no key.</summary>
    public static ValueSeal? Read(string path) =>
        File.Exists(path) && File.ReadAllBytes(path) is { Length: SecretSize } secret ? new ValueSeal(secret) : null;

    public byte[] Seal(StoreKey key, string value)
    {
        byte[] name = Encoding.UTF8.GetBytes(key.Name);
        byte[] text = Encoding.UTF8.GetBytes(value);
        if (!key.Secure)
            return [.. Checksum(name, text), .. text];

        byte[] bytes = new byte[NonceSize + TagSize + text.Length];
        var nonce = bytes.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(secret, TagSize);
        cipher.Encrypt(nonce, text, bytes.AsSpan(NonceSize + TagSize), bytes.AsSpan(NonceSize, TagSize), name);
        return bytes;
    }

    /// <summary>The value; null when the bytes are damaged or were sealed under another secret or name.</summary>
    public string? Open(StoreKey key, ReadOnlySpan<byte> bytes)
    {
        int header = key.Secure ? NonceSize + TagSize : ChecksumSize;
        if (bytes.Length < header)
            return null;

        byte[] name = Encoding.UTF8.GetBytes(key.Name);
        var body = bytes[header..];
        if (!key.Secure)
            return bytes.StartsWith(Checksum(name, body)) ? Encoding.UTF8.GetString(body) : null;

        try
        {
            byte[] text = new byte[body.Length];
            using var cipher = new AesGcm(secret, TagSize);
            cipher.Decrypt(bytes[..NonceSize], body, bytes.Slice(NonceSize, TagSize), text, name);
            return Encoding.UTF8.GetString(text);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private static ReadOnlySpan<byte> Checksum(ReadOnlySpan<byte> name, ReadOnlySpan<byte> text) =>
        SHA256.HashData([.. name, 0, .. text]).AsSpan(0, ChecksumSize);
}

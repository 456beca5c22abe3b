/*
 * Encodes and decodes the save format on its own: UTF-8 JSON, encrypted with AES in ECB mode, then
 * written as Base64 between a three-byte UTF-8 byte order mark and a line feed.
 */
using System.Security.Cryptography;
using System.Text;

namespace PencilBox.Game.Tests.Persistence;

/// <summary>Reads and writes save files independently of the code under test, to check its bytes.</summary>
internal static class SaveFileText
{
    /// <summary>
    /// The 32 ASCII characters become 32 key bytes, which selects AES-256; another key must encode
    /// to 16, 24 or 32 bytes or Aes rejects it.
    /// </summary>
    public const string Key = "90817263540918273645091827364509";

    public static string Decrypt(string file, string key = Key)
    {
        // The three mark bytes are skipped without being compared, and a file shorter than that
        // throws here.
        var text = Encoding.ASCII.GetString(File.ReadAllBytes(file).AsSpan(3)).TrimEnd('\n');
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    public static void Write(string file, string json, string key = Key)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        var base64 = Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(json), PaddingMode.PKCS7));
        File.WriteAllBytes(file, [0xEF, 0xBB, 0xBF, .. Encoding.ASCII.GetBytes(base64), (byte)'\n']);
    }
}

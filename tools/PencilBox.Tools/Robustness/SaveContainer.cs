using System.Security.Cryptography;
using System.Text;

namespace PencilBox.Tools.Robustness;

/// <summary>
/// The save files' container written and read independently of the game's own code, so that the mutation run can
/// make files that decrypt but hold damaged text: a byte order mark, Base64 of AES-ECB cipher text, a newline.
/// </summary>
internal static class SaveContainer
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    public static byte[] Seal(string json, string key)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        var base64 = Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(json), PaddingMode.PKCS7));
        return [.. ByteOrderMark, .. Encoding.ASCII.GetBytes(base64), (byte)'\n'];
    }

    public static string Open(byte[] file, string key)
    {
        var start = file.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        var cipher = Convert.FromBase64String(Encoding.ASCII.GetString(file, start, file.Length - start));
        return Encoding.UTF8.GetString(aes.DecryptEcb(cipher, PaddingMode.PKCS7));
    }
}

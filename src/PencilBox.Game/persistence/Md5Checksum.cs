using System.Security.Cryptography;
using System.Text;

namespace PencilBox.Game.Persistence;

/// <summary>MD5 checksums of texts and files. Save files carry none; these are for content that wants one.</summary>
public static class Md5Checksum
{
    private const int HexLength = 32;

    /// <summary>MD5 of the UTF-8 bytes of <paramref name="input"/>, 32 lowercase hexadecimal digits.</summary>
    public static string GetMD5_32(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public static string GetMD5_16(string input) => GetMD5_32(input).Substring(8, 16);

    public static string GetMD5_8(string input) => GetMD5_32(input).Substring(8, 8);

    public static string GetMD5_4(string input) => GetMD5_32(input).Substring(8, 4);

    /// <summary>MD5 of <paramref name="count"/> bytes from <paramref name="index"/>, 32 uppercase hexadecimal digits.</summary>
    public static string MD5Buffer(byte[] buffer, int index, int count) =>
        Convert.ToHexString(MD5.HashData(buffer.AsSpan(index, count)));

    /// <summary>Whether the file ends in the checksum of everything before it; false when anything fails.</summary>
    public static bool CheckMD5(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < HexLength)
            {
                return false;
            }

            var bodyLength = bytes.Length - HexLength;
            return Encoding.ASCII.GetString(bytes, bodyLength, HexLength) == MD5Buffer(bytes, 0, bodyLength);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>Appends the file's checksum unless it already ends in it; false when anything fails.</summary>
    public static bool AddMD5(string path)
    {
        try
        {
            if (CheckMD5(path))
            {
                return true;
            }

            var bytes = File.ReadAllBytes(path);
            File.AppendAllText(path, MD5Buffer(bytes, 0, bytes.Length), Encoding.ASCII);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }
}

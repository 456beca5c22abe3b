using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PencilBox.Game.Persistence;

/// <summary>
/// Reads and writes one progress record as a save file: a UTF-8 byte-order mark, the Base64 text of
/// the record's JSON encrypted with AES-256 (ECB, PKCS#7) and one line feed.
/// </summary>
public sealed class SaveManager<T>
    where T : class
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly SaveFolder folder;

    public SaveManager(SaveFolder folder) => this.folder = folder;

    public bool isExist(string filePath) => File.Exists(GetFullPath(filePath));

    /// <summary>
    /// Writes the record, replacing the file only once the new content is complete on disk:
    /// a crash half-way leaves the previous file as it was.
    /// </summary>
    public void SaveToJson(T saveData, string filePath)
    {
        var json = JsonSerializer.Serialize(saveData, TypeInfo);
        var base64 = RijndaelEncrypt(json, folder.SaveKey);
        var bytes = new byte[ByteOrderMark.Length + base64.Length + 1];
        ByteOrderMark.CopyTo(bytes, 0);
        Encoding.ASCII.GetBytes(base64, 0, base64.Length, bytes, ByteOrderMark.Length);
        bytes[^1] = (byte)'\n';

        Directory.CreateDirectory(folder.Path);
        var fullPath = GetFullPath(filePath);
        var temporary = fullPath + ".tmp";
        try
        {
            using (var stream = folder.CreateFile(temporary))
            {
                stream.Write(bytes);
                if (stream is FileStream file)
                {
                    file.Flush(flushToDisk: true);
                }
                else
                {
                    stream.Flush();
                }
            }

            File.Move(temporary, fullPath, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>A new record read from the file; <see cref="SaveFileException"/> when its content is not a readable record.</summary>
    public T LoadFromJson(string filePath)
    {
        var fullPath = GetFullPath(filePath);
        var bytes = File.ReadAllBytes(fullPath);
        var start = bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        string json;
        try
        {
            json = RijndaelDecrypt(Encoding.Latin1.GetString(bytes, start, bytes.Length - start), folder.SaveKey);
        }
        catch (FormatException e)
        {
            throw new SaveFileException(fullPath, "the content is not Base64 text", e);
        }
        catch (CryptographicException e)
        {
            throw new SaveFileException(fullPath, "it does not decrypt with the save key (written with another key, or damaged)", e);
        }
        catch (DecoderFallbackException e)
        {
            throw new SaveFileException(fullPath, "the decrypted content is not UTF-8 text", e);
        }

        try
        {
            return JsonSerializer.Deserialize(json, TypeInfo)
                ?? throw new SaveFileException(fullPath, $"it holds null instead of a {typeof(T).Name}");
        }
        catch (JsonException e)
        {
            throw new SaveFileException(fullPath, $"it is not a {typeof(T).Name} record: {e.Message}", e);
        }
    }

    public void DeleteDataFile(string filePath)
    {
        var fullPath = GetFullPath(filePath);
        if (File.Exists(fullPath))
        {
            File.Delete(fullPath);
        }
    }

    /// <summary>
    /// Moves an unreadable file out of the way under a name that keeps it ("LevelData.json.damaged-20261223T113000123Z")
    /// and returns that full path.
    /// </summary>
    public string SetAside(string filePath, DateTime utcNow)
    {
        var fullPath = GetFullPath(filePath);
        var stamp = utcNow.ToUniversalTime().ToString("yyyyMMdd'T'HHmmssfff'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var aside = $"{fullPath}.damaged-{stamp}";
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{fullPath}.damaged-{stamp}-{n}";
        }

        File.Move(fullPath, aside);
        return aside;
    }

    private static JsonTypeInfo<T> TypeInfo =>
        (JsonTypeInfo<T>?)SaveJsonContext.Default.GetTypeInfo(typeof(T))
        ?? throw new InvalidOperationException($"{typeof(T).Name} is not a save record");

    private string GetFullPath(string filePath) => Path.Combine(folder.Path, filePath);

    private static string RijndaelEncrypt(string pString, string pKey)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(pKey);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(pString), PaddingMode.PKCS7));
    }

    private static string RijndaelDecrypt(string pString, string pKey)
    {
        var cipher = Convert.FromBase64String(pString);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(pKey);
        return StrictUtf8.GetString(aes.DecryptEcb(cipher, PaddingMode.PKCS7));
    }
}

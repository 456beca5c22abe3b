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

    public bool isExist(string filePath) => folder.Disk.FileExists(GetFullPath(filePath));

    /// <summary>
    /// Writes the record, replacing the file only once the new content is complete on disk: a crash
    /// half-way leaves the previous file as it was. Inside a <see cref="SaveFolder.Batch"/> the write waits
    /// for the batch's end; a write that fails is reported by the folder, not thrown.
    /// </summary>
    public void SaveToJson(T saveData, string filePath) => folder.Write(filePath, () => Encode(saveData));

    /// <summary>A new record read from the file; <see cref="SaveFileException"/> when its content is not a readable record.</summary>
    public T LoadFromJson(string filePath)
    {
        var fullPath = GetFullPath(filePath);
        byte[] bytes;
        try
        {
            bytes = folder.Disk.ReadAll(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException(fullPath, $"the file cannot be read: {e.Message}", e);
        }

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
        if (folder.Disk.FileExists(fullPath))
        {
            folder.Disk.Delete(fullPath);
        }
    }

    /// <summary>
    /// Moves an unreadable file out of the way under a name that keeps it ("LevelData.json.damaged-20261223T113000123Z")
    /// and returns that full path.
    /// </summary>
    public string SetAside(string filePath, DateTime utcNow)
    {
        var fullPath = GetFullPath(filePath);
        var aside = DamagedFile.AsideName(fullPath, utcNow, folder.Disk.FileExists);
        folder.Disk.Move(fullPath, aside, overwrite: false);
        return aside;
    }

    private static JsonTypeInfo<T> TypeInfo => SaveRecordJson.For<T>();

    private byte[] Encode(T saveData)
    {
        var json = JsonSerializer.Serialize(saveData, TypeInfo);
        var base64 = RijndaelEncrypt(json, folder.SaveKey);
        var bytes = new byte[ByteOrderMark.Length + base64.Length + 1];
        ByteOrderMark.CopyTo(bytes, 0);
        Encoding.ASCII.GetBytes(base64, 0, base64.Length, bytes, ByteOrderMark.Length);
        bytes[^1] = (byte)'\n';
        return bytes;
    }

    private string GetFullPath(string filePath) => folder.FullPath(filePath);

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

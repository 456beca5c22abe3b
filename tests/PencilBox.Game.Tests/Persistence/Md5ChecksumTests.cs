/*
 * Pins down the MD5 helper in two roles: hashing text or a byte range into hex of several lengths,
 * and adding a checksum to a file that can be checked later. The file tests work in a temporary
 * folder of their own, because xUnit builds a new instance of the class for each test and disposes
 * it afterwards.
 */
using PencilBox.Game.Persistence;

namespace PencilBox.Game.Tests.Persistence;

public sealed class Md5ChecksumTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void ShortFormsAreCutFromIndex8OfTheLowercaseDigest()
    {
        // MD5("abc") = 900150983cd24fb0d6963f7d28e17f72
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Md5Checksum.GetMD5_32("abc"));
        Assert.Equal("3cd24fb0d6963f7d", Md5Checksum.GetMD5_16("abc"));
        Assert.Equal("3cd24fb0", Md5Checksum.GetMD5_8("abc"));
        Assert.Equal("3cd2", Md5Checksum.GetMD5_4("abc"));
        // Offset 1 and count 3 pick "abc" out of "xabcx", so the digest equals the one above, but
        // in capitals.
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Md5Checksum.MD5Buffer("xabcx"u8.ToArray(), 1, 3));
    }

    [Fact]
    public void AddedChecksumIsCheckedAndNotAddedTwice()
    {
        var file = temp.File("data.bin");
        File.WriteAllBytes(file, "some content"u8.ToArray());

        Assert.False(Md5Checksum.CheckMD5(file));
        Assert.True(Md5Checksum.AddMD5(file));
        var withChecksum = File.ReadAllBytes(file);
        Assert.True(Md5Checksum.AddMD5(file));

        Assert.True(Md5Checksum.CheckMD5(file));
        // The 12 content bytes grow by 32, one per hex digit of the digest, and the second AddMD5
        // must leave those 44 bytes as they are.
        Assert.Equal(12 + 32, withChecksum.Length);
        Assert.Equal(withChecksum, File.ReadAllBytes(file));
    }

    [Fact]
    public void SaveFilesCarryNoChecksum()
    {
        var file = temp.File("GameResData.json");
        SaveFileText.Write(file, """{"amount":100}""");

        Assert.False(Md5Checksum.CheckMD5(file));
    }

    [Fact]
    public void FailuresAreReportedAsFalse()
    {
        var shortFile = temp.File("short.bin");
        // 31 bytes are one too few to hold a 32-character checksum.
        File.WriteAllBytes(shortFile, new byte[31]);

        Assert.False(Md5Checksum.CheckMD5(temp.File("missing.bin")));
        Assert.False(Md5Checksum.CheckMD5(shortFile));
        Assert.False(Md5Checksum.AddMD5(Path.Combine(temp.Path, "no-such-folder", "x.bin")));
    }
}

using PencilBox.Game.Persistence;

namespace PencilBox.Game.Tests.Persistence;

/// <summary>
/// The real disk with a hand on it: it tells which save files land, fails the operations a test picks
/// with an <see cref="IOException"/>, or stops dead at the n-th writing operation as a killed process would.
/// </summary>
internal sealed class TestDisk : ISaveDisk
{
    private int writes;

    /// <summary>Called with the name of each file a save has just put in place.</summary>
    public Action<string>? Landed { get; set; }

    /// <summary>Operation ("create", "read", "move", "delete") and file name of the operations to fail.</summary>
    public Func<string, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>The number of writing operations (create, write, move, delete) allowed before the process "dies".</summary>
    public int? StopAfter { get; set; }

    public int Writes => writes;

    public bool FileExists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public Stream CreateNew(string path)
    {
        Check("create", path);
        return new StoppingStream(SaveDisk.Instance.CreateNew(path), this);
    }

    public byte[] ReadAll(string path)
    {
        if (Fails("read", Path.GetFileName(path)))
        {
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }

        return File.ReadAllBytes(path);
    }

    public void Move(string from, string to, bool overwrite)
    {
        Check("move", to);
        File.Move(from, to, overwrite);
        var name = Path.GetFileName(to);
        if (name.EndsWith(".json", StringComparison.Ordinal))
        {
            Landed?.Invoke(name);
        }
    }

    public void Delete(string path)
    {
        Check("delete", path);
        File.Delete(path);
    }

    public IEnumerable<string> FileNames(string folder) => SaveDisk.Instance.FileNames(folder);

    private void Check(string operation, string path)
    {
        Step();
        if (Fails(operation, Path.GetFileName(path)))
        {
            throw new IOException($"No space left on device : '{path}'");
        }
    }

    private void Step()
    {
        if (StopAfter is { } limit && writes >= limit)
        {
            throw new ProcessKilled();
        }

        writes++;
    }

    /// <summary>Not an I/O error: nothing in the game may catch it, as nothing runs after a kill.</summary>
    public sealed class ProcessKilled : Exception;

    /// <summary>Counts each write as one operation and stops before it when the process is "dead".</summary>
    private sealed class StoppingStream(Stream inner, TestDisk disk) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => inner.Length;

        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            disk.Step();

            // A kill in the middle of a write leaves half of it behind.
            if (disk.StopAfter is { } limit && disk.writes == limit)
            {
                inner.Write(buffer[..(buffer.Length / 2)]);
                inner.Flush();
                throw new ProcessKilled();
            }

            inner.Write(buffer);
        }

        public override void Flush() => inner.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                inner.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}

using Raylib_cs;

namespace PencilBox.Engine.Window;

/// <summary>
/// The textures of picture files, each held at the size it is drawn at in the window (never above the file's
/// own), so large art costs only the pixels that show. When the window grows a sharper copy is read off the frame
/// and replaces the old one once ready. A file that is missing or cannot be read is logged once and shows a
/// checkered placeholder. Only while a window exists.
/// </summary>
internal sealed class RaylibTextures : IDisposable
{
    // Scales come in steps of a quarter octave, so a window resized by a few pixels reads nothing again.
    private const float StepsPerOctave = 4f;
    private const float SmallestFactor = 1f / 64f;

    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private Texture2D? placeholder;
    private readonly bool waitForReads;
    private bool loadedSinceTrim;

    /// <param name="waitForReads">Whether each frame first waits for the reads started before it, so a run on a fixed step comes out the same every time.</param>
    public RaylibTextures(bool waitForReads)
    {
        this.waitForReads = waitForReads;
        NativeHeap.MapLargeBlocks();
    }

    /// <summary>Pictures read on the main thread inside a frame, because they were drawn before anyone prepared them.</summary>
    public long LoadsInFrame { get; private set; }

    /// <summary>Pictures read on a worker thread, ahead of their first drawing or for a sharper copy.</summary>
    public long LoadsOffFrame { get; private set; }

    /// <summary>Reads still running on worker threads.</summary>
    public int Reading => entries.Values.Count(e => e.Reading is not null);

    /// <summary>The texture scale (texture pixels per file pixel) to hold for a picture drawn at <paramref name="scale"/> window pixels per file pixel.</summary>
    public static float FactorFor(float scale)
    {
        if (!(scale < 1f))
        {
            return 1f;
        }

        var stepped = MathF.Pow(2f, MathF.Ceiling(MathF.Log2(Math.Max(scale, SmallestFactor)) * StepsPerOctave) / StepsPerOctave);
        return Math.Min(1f, stepped);
    }

    /// <summary>
    /// The texture to draw <paramref name="imageFile"/> with at <paramref name="scale"/>. A picture not held yet is
    /// read now, or waited for when a worker is reading it; when <paramref name="late"/> is true it is instead read
    /// off the frame and null comes back, so this frame goes without it.
    /// </summary>
    public Texture2D? Get(string imageFile, float scale, bool late = false)
    {
        var factor = FactorFor(scale);
        if (!entries.TryGetValue(imageFile, out var entry))
        {
            entry = new Entry();
            entries[imageFile] = entry;
        }

        // A sharper copy replaces the held one only between frames: this frame may have drawn with it already.
        if (entry.Texture is null)
        {
            TakeFinished(imageFile, entry);
        }

        if (entry.Texture is { } held)
        {
            if (entry.Factor < factor)
            {
                StartReading(imageFile, entry, factor);
            }

            return held;
        }

        if (entry.Reading is not null || late)
        {
            StartReading(imageFile, entry, factor);
            if (late)
            {
                return null;
            }

            AwaitRead(entry);
            TakeFinished(imageFile, entry);
            return entry.Texture;
        }

        LoadsInFrame++;
        loadedSinceTrim = true;
        Upload(imageFile, entry, DecodedPicture.Read(imageFile, factor));
        return entry.Texture;
    }

    /// <summary>True for the checkered texture that stands in for a picture that cannot be read.</summary>
    public bool IsPlaceholder(Texture2D texture) => placeholder is { } p && p.Id == texture.Id;

    /// <summary>Starts reading <paramref name="imageFile"/> off the frame for drawing at <paramref name="scale"/>, unless it is held sharp enough already.</summary>
    public void Prepare(string imageFile, float scale)
    {
        if (!entries.TryGetValue(imageFile, out var entry))
        {
            entry = new Entry();
            entries[imageFile] = entry;
        }

        if (entry.Texture is null || entry.Factor < FactorFor(scale))
        {
            StartReading(imageFile, entry, FactorFor(scale));
        }
    }

    /// <summary>Turns every finished read into its texture; once per frame, on the main thread.</summary>
    public void TakeFinished()
    {
        var loaded = LoadsInFrame + LoadsOffFrame;
        foreach (var (file, entry) in entries)
        {
            if (waitForReads)
            {
                AwaitRead(entry);
            }

            TakeFinished(file, entry);
        }

        if (LoadsInFrame + LoadsOffFrame != loaded || loadedSinceTrim)
        {
            loadedSinceTrim = false;
            NativeHeap.Trim();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            AwaitRead(entry);
            if (entry.Reading is { IsCompletedSuccessfully: true } finished)
            {
                finished.Result.Release();
            }

            if (entry.Texture is { } texture && texture.Id != placeholder?.Id)
            {
                Raylib.UnloadTexture(texture);
            }
        }

        entries.Clear();
        if (placeholder is { } p)
        {
            Raylib.UnloadTexture(p);
        }
    }

    // On the task's handle: waiting on a task not begun yet would run it here, on the main thread.
    private static void AwaitRead(Entry entry) => ((IAsyncResult?)entry.Reading)?.AsyncWaitHandle.WaitOne();

    private void StartReading(string imageFile, Entry entry, float factor)
    {
        if (entry.Reading is not null && entry.ReadingFactor >= factor)
        {
            return;
        }

        if (entry.Reading is not null || (entry.Texture is not null && entry.Problem is not null))
        {
            // A read already under way finishes first; a broken file is not read again.
            return;
        }

        entry.ReadingFactor = factor;
        entry.Reading = Task.Run(() => DecodedPicture.Read(imageFile, factor));
    }

    private void TakeFinished(string imageFile, Entry entry)
    {
        if (entry.Reading is not { IsCompleted: true } reading)
        {
            return;
        }

        entry.Reading = null;
        LoadsOffFrame++;
        Upload(imageFile, entry, reading.Result);
    }

    private void Upload(string imageFile, Entry entry, DecodedPicture picture)
    {
        if (picture.Problem is { } problem)
        {
            if (entry.Problem is null)
            {
                Logging.Log.Error($"cannot show the picture {imageFile}: {problem}; a checkered placeholder stands in");
            }

            entry.Problem = problem;
            entry.Texture ??= Placeholder();
            entry.Factor = 1f;
            return;
        }

        var texture = Raylib.LoadTextureFromImage(picture.Image);
        picture.Release();
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        if (entry.Texture is { } old && old.Id != placeholder?.Id)
        {
            Raylib.UnloadTexture(old);
        }

        entry.Texture = texture;
        entry.Factor = picture.Factor;
        entry.Problem = null;
    }

    // Magenta and grey squares: nobody takes it for art.
    private Texture2D Placeholder()
    {
        if (placeholder is { } existing)
        {
            return existing;
        }

        var image = Raylib.GenImageChecked(16, 16, 4, 4, new Color(255, 0, 255, 255), new Color(90, 90, 90, 255));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        placeholder = texture;
        return texture;
    }

    private sealed class Entry
    {
        public Texture2D? Texture { get; set; }

        public float Factor { get; set; }

        public string? Problem { get; set; }

        public Task<DecodedPicture>? Reading { get; set; }

        public float ReadingFactor { get; set; }
    }
}

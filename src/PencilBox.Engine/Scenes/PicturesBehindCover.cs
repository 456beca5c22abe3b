using PencilBox.Engine.Motion;

namespace PencilBox.Engine.Scenes;

/// <summary>
/// The wait of a screen that hides another while that one starts (a transition's cover, a loading screen): the
/// hidden scene's pictures are read off the frame, and the routine goes on once the frames lack none of them.
/// </summary>
public static class PicturesBehindCover
{
    // Two seconds at 60 frames a second: a picture slower than that appears after the cover is gone.
    private const int MostFrames = 120;
    private const int CompleteFrames = 2;

    /// <summary>
    /// From now on pictures may come late; the frames yielded, at least the one in progress and the next (the first
    /// that draws what the hidden scene's start-up made), last until no picture is awaited, and then they may not. Empty in a host that reads no
    /// pictures off the frame. Call it when the hidden scene starts, not when the routine gets to it.
    /// </summary>
    public static IEnumerable<Wait> WhilePicturesArrive(this SceneManager scenes)
    {
        if (!scenes.ReadsPicturesOffFrame)
        {
            return [];
        }

        scenes.PicturesMayComeLate = true;
        return Frames(scenes);
    }

    private static IEnumerable<Wait> Frames(SceneManager scenes)
    {
        try
        {
            // The frame in progress is drawn first; the host says at the next what it went without.
            yield return Wait.EndOfFrame;
            // A screen may fill itself over a few frames (a page built once laid out), so it must lack nothing twice running.
            var (frames, complete) = (0, 0);
            while (complete < CompleteFrames && frames < MostFrames)
            {
                yield return Wait.NextFrame;
                frames++;
                complete = scenes.PicturesAwaited > 0 ? 0 : complete + 1;
            }
        }
        finally
        {
            scenes.PicturesMayComeLate = false;
        }
    }
}

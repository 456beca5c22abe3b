/*
 * Provides the stick figure skeleton and a matching atlas as real files in a temporary resources
 * folder. The JSON is read from the test output folder and also kept as text, so reader tests can
 * parse it without a library. Disposing the fixture deletes the folder.
 */
using PencilBox.Engine.Tests.Support;

namespace PencilBox.Engine.Tests.Skeletal;

/// <summary>The stick figure of Fixtures/stick_ske.json with an atlas of three pictures, in a resources folder of its own.</summary>
internal sealed class SkeletonFixture : IDisposable
{
    /// <summary>
    /// Resource paths carry no extension; the constructor adds it for each file.
    /// </summary>
    public const string SkeletonPath = "Animations/stick_ske";
    public const string AtlasPath = "Animations/stick_tex";

    public SkeletonFixture()
    {
        Json = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Skeletal", "Fixtures", "stick_ske.json"));
        Content.WriteText(SkeletonPath + ".json", Json);
        Content.WritePng(AtlasPath, 32, 32);
        // The names must match the pictures the slots ask for, and the rectangles must stay inside
        // the 32 x 32 PNG.
        Content.WriteText(AtlasPath + ".sheet.json", """
            {"sprites":[
              {"name":"torso","x":0,"y":0,"w":4,"h":20},
              {"name":"arm","x":8,"y":0,"w":10,"h":2},
              {"name":"hand","x":20,"y":0,"w":3,"h":3}
            ]}
            """);
    }

    public TempContent Content { get; } = new();

    public string Json { get; }

    public void Dispose() => Content.Dispose();
}

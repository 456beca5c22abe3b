/*
 * Runs the command that tests whether a skeleton and its atlas load and fit together. One factory
 * loads both files and then builds each armature in turn, printing its contents as it goes. The
 * first ResourceException ends the run with 1, so lines already printed name the armatures that
 * passed; wrong usage gives 2.
 */
using System.Globalization;
using PencilBox.Engine.Content;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Skeletal;

namespace PencilBox.Tools;

/// <summary>
/// Checks a skeletal figure the way the game loads it: the skeleton file, its atlas, and that every armature can
/// be built (each slot's picture is in the atlas). Prints what the figure holds, or the first fault found.
/// </summary>
public sealed class CheckSkeletonVerb : IToolVerb
{
    public string Name => "check-skeleton";

    public string Usage => "[--content DIR] SKELETON ATLAS  check a skeletal figure by resource path (Animations/bingdu_ske Animations/bingdu_tex) in the game's content folder or DIR";

    public int Run(string[] arguments, TextReader input, TextWriter output, TextWriter error)
    {
        var resources = ContentRoot.ResourcesDirectory;
        // The option counts only in first place with exactly four arguments. Cutting off two
        // leaves the skeleton and atlas at positions 0 and 1; any other form, such as --content
        // DIR SKELETON, fails the length check below.
        if (arguments.Length == 4 && arguments[0] == "--content")
        {
            resources = Path.Combine(arguments[1], "Resources");
            arguments = arguments[2..];
        }

        if (arguments.Length != 2)
        {
            error.WriteLine("usage: check-skeleton " + Usage);
            return 2;
        }

        try
        {
            var factory = new SkeletonFactory(new ResourceLibrary(resources));
            var skeleton = factory.LoadSkeleton(arguments[0]);
            var atlas = factory.LoadAtlas(arguments[1]);
            output.WriteLine($"{skeleton.Path}: {skeleton.Armatures.Count} armature(s); atlas {atlas.Path}: {atlas.Count} picture(s)");
            foreach (var armature in skeleton.Armatures)
            {
                // The armature is built only to see whether that throws, and is destroyed at once
                // because nothing here shows it.
                factory.BuildArmature(armature.Name).Destroy();
                output.WriteLine($"armature \"{armature.Name}\": {armature.Bones.Count} bone(s), {armature.Slots.Count} slot(s)");
                foreach (var animation in armature.Animations)
                {
                    // A play count of 0 stands for endless repetition, so it is put into words
                    // instead of printed as a number.
                    var plays = animation.PlayCount == 0 ? "for ever" : animation.PlayCount.ToString(CultureInfo.InvariantCulture) + " time(s)";
                    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  animation \"{animation.Name}\": {animation.Duration:0.###} s, plays {plays}, moves {animation.Timelines.Count} bone(s)"));
                }
            }

            return 0;
        }
        catch (ResourceException fault)
        {
            error.WriteLine(fault.Message);
            return 1;
        }
    }
}

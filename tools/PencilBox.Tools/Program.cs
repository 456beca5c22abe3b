/*
 * Finds each concrete IToolVerb in the assembly, runs the one whose name exactly equals the first
 * argument, and returns its result as the exit code. Without a match it lists the verbs and
 * returns 2.
 */
using PencilBox.Tools;

var verbs = typeof(IToolVerb).Assembly.GetTypes()
    .Where(t => typeof(IToolVerb).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(t => (IToolVerb)Activator.CreateInstance(t)!)
    .OrderBy(v => v.Name, StringComparer.Ordinal)
    .ToArray();

var verb = args.Length > 0 ? verbs.FirstOrDefault(v => v.Name == args[0]) : null;
if (verb is null)
{
    Console.Error.WriteLine(args.Length == 0 ? "usage: PencilBox.Tools VERB [ARGUMENTS]" : $"unknown verb \"{args[0]}\"");
    foreach (var v in verbs)
    {
        Console.Error.WriteLine($"  {v.Name} {v.Usage}");
    }

    return 2;
}

return verb.Run(args[1..], Console.In, Console.Out, Console.Error);

using PencilBox.Game.Frame;

namespace PencilBox;

/// <summary>The option "--lang zh|en": the language of this run, without changing the saved choice.</summary>
internal static class LanguageOption
{
    public const string Option = "--lang";

    /// <summary>Takes "--lang CODE" out of <paramref name="args"/>; a null language when the option is absent.</summary>
    public static (string? Language, string[] Remaining) Take(string[] args)
    {
        string? language = null;
        var rest = new List<string>(args.Length);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] != Option)
            {
                rest.Add(args[i]);
                continue;
            }

            var codes = string.Join("|", GameLanguages.All);
            if (i + 1 >= args.Length)
            {
                throw new ArgumentException($"the option {Option} needs a language: {Option} {codes}");
            }

            language = args[++i];
            if (!GameLanguages.IsKnown(language))
            {
                throw new ArgumentException($"{Option} \"{language}\": the language must be one of {codes}");
            }
        }

        return (language, rest.ToArray());
    }
}

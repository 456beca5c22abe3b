using PencilBox.Engine.Content;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Content;

/// <summary>The language in use is one for the whole process: its tests never run beside each other.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LanguageInUseCollection
{
    public const string Name = "Language in use";
}

[Collection(LanguageInUseCollection.Name)]
public class StringsTests
{
    [Fact]
    public void TextsReadInTheEarlierDefaultFollowANewDefaultUntilALanguageIsChosen()
    {
        var text = new Text();
        text.SetKey("levels.chapter", 3);

        // Read before the program set its default: in the engine's own.
        Assert.Equal("Chapter 3", text.Content);

        Strings.DefaultLanguage = "zh";
        Assert.Equal(("zh", "章节：3"), (Strings.Language, text.Content));

        Strings.Use("en");
        Strings.DefaultLanguage = "zh";
        Assert.Equal(("en", "Chapter 3"), (Strings.Language, text.Content));
    }
}

/*
 * Tests FocusOrder, a ring of items that Tab and Shift+Tab walk through. The constructor gives it
 * the items a to d and a rule that reads the "disabled" set, where c starts out. The handler on
 * onFocusChanged records each change, so tests can check the current item and the events together.
 */
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Input;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Ui;

public sealed class FocusOrderTests
{
    private readonly HashSet<string> disabled = ["c"];
    private readonly List<string?> changes = new();
    private readonly FocusOrder<string> focus;

    public FocusOrderTests()
    {
        // The rule looks into the set when asked, so a test can disable items later.
        focus = new FocusOrder<string>(item => !disabled.Contains(item));
        focus.SetItems(["a", "b", "c", "d"]);
        focus.onFocusChanged += changes.Add;
    }

    [Fact]
    public void TabWalksForwardAndBackSkippingWhatCannotTakeFocusAndWraps()
    {
        var seen = new List<string?>();
        for (var i = 0; i < 4; i++)
        {
            focus.Move(1);
            seen.Add(focus.Current);
        }

        focus.Move(-1);
        seen.Add(focus.Current);

        // With no focus, the first step lands on a. c is skipped, d wraps to a, and one step back
        // wraps to d.
        Assert.Equal(["a", "b", "d", "a", "d"], seen);
        Assert.Equal(seen, changes);
    }

    [Fact]
    public void NewItemsKeepTheFocusOnlyWhileItsItemIsThere()
    {
        focus.Focus("b");
        focus.SetItems(["b", "d"]);
        Assert.Equal("b", focus.Current);

        focus.SetItems(["d"]);

        Assert.Null(focus.Current);
        Assert.False(focus.Focus("c"));
        // Keeping b through the first new list raises no event; losing it raises one with null.
        Assert.Equal(["b", null], changes);
    }

    [Fact]
    public void NothingToFocusMovesNothing()
    {
        // With every item disabled, Move must give up after a round instead of searching on.
        disabled.UnionWith(["a", "b", "d"]);

        Assert.False(focus.Move(1));
        Assert.Null(focus.Current);
    }

    [Fact]
    public void ShiftTabIsBackAndModifiersMustMatchExactly()
    {
        var host = new HeadlessHost(new ResourceLibrary(Path.GetTempPath()));
        host.Input.PressKey(Key.RightShift);
        host.Input.PressKey(Key.Tab);
        host.Step();

        Assert.True(focus.HandleKeys(host.Scenes.Input));
        // Stepping back with nothing focused starts from the end, hence d. The right Shift counts
        // like the left.
        Assert.Equal("d", focus.Current);
        Assert.Equal(KeyModifiers.Shift, host.Scenes.Input.Modifiers);
        Assert.False(host.Scenes.Input.WasKeyPressed(Key.Tab, KeyModifiers.None));
        Assert.False(host.Scenes.Input.WasKeyPressed(Key.Tab, KeyModifiers.Shift | KeyModifiers.Control));
    }
}

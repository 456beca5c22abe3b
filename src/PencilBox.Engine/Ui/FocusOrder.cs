using PencilBox.Engine.Input;

namespace PencilBox.Engine.Ui;

/// <summary>
/// Keyboard focus over items in a fixed order (pencils, level buttons, a dialog's buttons): Tab moves to the next
/// item that can take focus, Shift+Tab to the previous, both wrapping round. Drawing the focus is the screen's
/// business; it hears every change through <see cref="onFocusChanged"/>.
/// </summary>
public sealed class FocusOrder<T>(Func<T, bool>? canFocus = null)
    where T : class
{
    private readonly List<T> items = new();
    private readonly Func<T, bool> canFocus = canFocus ?? (_ => true);

    /// <summary>Raised with the newly focused item, or null when focus is cleared.</summary>
    public event Action<T?>? onFocusChanged;

    public IReadOnlyList<T> Items => items;

    public T? Current { get; private set; }

    /// <summary>Replaces the items; the focus stays on its item when that is still there and can take focus.</summary>
    public void SetItems(IEnumerable<T> newItems)
    {
        items.Clear();
        items.AddRange(newItems);
        if (Current is { } current && (!items.Contains(current) || !canFocus(current)))
        {
            Clear();
        }
    }

    /// <summary>Moves <paramref name="step"/> items on (negative: back), skipping those that cannot take focus; false when none can.</summary>
    public bool Move(int step)
    {
        if (items.Count == 0 || step == 0)
        {
            return false;
        }

        var start = Current is { } current ? items.IndexOf(current) : (step > 0 ? -1 : items.Count);
        var direction = Math.Sign(step);
        var remaining = Math.Abs(step);
        var index = start;
        for (var tried = 0; tried < items.Count * Math.Abs(step); tried++)
        {
            index = (((index + direction) % items.Count) + items.Count) % items.Count;
            if (canFocus(items[index]) && --remaining == 0)
            {
                return Focus(items[index]);
            }
        }

        return false;
    }

    /// <summary>Focuses <paramref name="item"/> when it is one of the items and can take focus.</summary>
    public bool Focus(T item)
    {
        if (!items.Contains(item) || !canFocus(item))
        {
            return false;
        }

        if (!ReferenceEquals(Current, item))
        {
            Current = item;
            onFocusChanged?.Invoke(item);
        }

        return true;
    }

    public void Clear()
    {
        if (Current is not null)
        {
            Current = null;
            onFocusChanged?.Invoke(null);
        }
    }

    /// <summary>Tab moves the focus on, Shift+Tab back; true when the key was one of them and the focus moved.</summary>
    public bool HandleKey(KeyEvent e) =>
        e.Is(Key.Tab) ? Move(1)
        : e.Is(Key.Tab, KeyModifiers.Shift) && Move(-1);
}

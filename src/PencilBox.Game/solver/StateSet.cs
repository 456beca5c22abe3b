using System.Buffers;

namespace PencilBox.Game.Solver;

/// <summary>
/// The visited set of the search: packed states in an open-addressing table with linear probing, in a
/// pooled buffer (the hardest layouts visit tens of thousands of states, searched one after another).
/// </summary>
internal sealed class StateSet : IDisposable
{
    private ulong[] slots; // state + 1, so that 0 marks a free slot; only the first `size` are used, at most a quarter filled
    private int size;
    private int count;
    private int shift;

    public StateSet(int capacityBits = 12)
    {
        size = 1 << capacityBits;
        shift = 64 - capacityBits;
        slots = Rent(size);
    }

    /// <summary>Enters the state; false when it was there already.</summary>
    public bool Add(ulong state)
    {
        var key = state + 1;
        var mask = size - 1;
        for (var i = SlotOf(key); ; i = (i + 1) & mask)
        {
            var slot = slots[i];
            if (slot == key)
            {
                return false;
            }

            if (slot == 0)
            {
                slots[i] = key;
                if (++count * 4 > size)
                {
                    Grow();
                }

                return true;
            }
        }
    }

    public void Dispose() => ArrayPool<ulong>.Shared.Return(slots);

    // Fibonacci hashing spreads the packed positions, which differ mostly in a few low bits.
    private int SlotOf(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);

    // Fourfold, so that a large search rehashes and clears fewer times on its way up.
    private void Grow()
    {
        var old = slots;
        var oldSize = size;
        size *= 4;
        shift -= 2;
        slots = Rent(size);
        var mask = size - 1;
        for (var j = 0; j < oldSize; j++)
        {
            var key = old[j];
            if (key == 0)
            {
                continue;
            }

            var i = SlotOf(key);
            while (slots[i] != 0)
            {
                i = (i + 1) & mask;
            }

            slots[i] = key;
        }

        ArrayPool<ulong>.Shared.Return(old);
    }

    private static ulong[] Rent(int size)
    {
        var rented = ArrayPool<ulong>.Shared.Rent(size);
        Array.Clear(rented, 0, size);
        return rented;
    }
}

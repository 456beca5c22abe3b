namespace PencilBox.Game.Solver;

/// <summary>The visited set of the search: packed states in an open-addressing table with linear probing.</summary>
internal sealed class StateSet
{
    private ulong[] slots; // state + 1, so that 0 marks a free slot
    private int count;
    private int shift;

    public StateSet(int capacityBits = 10)
    {
        slots = new ulong[1 << capacityBits];
        shift = 64 - capacityBits;
    }

    /// <summary>Enters the state; false when it was there already.</summary>
    public bool Add(ulong state)
    {
        var key = state + 1;
        var mask = slots.Length - 1;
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
                if (++count * 2 > slots.Length)
                {
                    Grow();
                }

                return true;
            }
        }
    }

    // Fibonacci hashing spreads the packed positions, which differ mostly in a few low bits.
    private int SlotOf(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);

    private void Grow()
    {
        var old = slots;
        slots = new ulong[old.Length * 2];
        shift--;
        var mask = slots.Length - 1;
        foreach (var key in old)
        {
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
    }
}

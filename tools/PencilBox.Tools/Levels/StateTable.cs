namespace PencilBox.Tools.Levels;

/// <summary>
/// Packed states numbered in the order they were added, with an open-addressing index; cleared and
/// refilled for every exploration without giving its memory back.
/// </summary>
internal sealed class StateTable
{
    private ulong[] states = new ulong[1024];
    private ulong[] slots = new ulong[4096];
    private int[] slotIndex = new int[4096];
    private int mask = 4095;

    public int Count { get; private set; }

    public ulong StateAt(int index) => states[index];

    public void Clear()
    {
        Array.Clear(slots);
        Count = 0;
    }

    public bool Contains(ulong state)
    {
        var key = state + 1;
        for (var slot = Slot(key); slots[slot] != 0; slot = slot + 1 & mask)
        {
            if (slots[slot] == key)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The number of the state, adding it when it is new.</summary>
    public int Add(ulong state)
    {
        var key = state + 1; // 0 marks an empty slot
        var slot = Slot(key);
        while (slots[slot] != 0)
        {
            if (slots[slot] == key)
            {
                return slotIndex[slot];
            }

            slot = slot + 1 & mask;
        }

        if (Count == states.Length)
        {
            Array.Resize(ref states, states.Length * 2);
        }

        states[Count] = state;
        slots[slot] = key;
        slotIndex[slot] = Count;
        Count++;
        if (Count * 2 > slots.Length)
        {
            Rehash();
        }

        return Count - 1;
    }

    private int Slot(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> 33) & mask;

    private void Rehash()
    {
        slots = new ulong[slots.Length * 2];
        slotIndex = new int[slots.Length];
        mask = slots.Length - 1;
        for (var i = 0; i < Count; i++)
        {
            var key = states[i] + 1;
            var slot = Slot(key);
            while (slots[slot] != 0)
            {
                slot = slot + 1 & mask;
            }

            slots[slot] = key;
            slotIndex[slot] = i;
        }
    }
}

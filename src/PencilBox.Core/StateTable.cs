using System.Buffers;
using System.Runtime.CompilerServices;

namespace PencilBox.Core;

/// <summary>
/// The visited set of every search over layouts: packed positions numbered in the order they were
/// added, in an open-addressing table with linear probing, at most a quarter full, in pooled buffers
/// (the hardest layouts visit tens of thousands of states, and searches follow one another).
/// </summary>
internal sealed class StateTable : IDisposable
{
    private const int InitialBits = 12;

    private readonly bool findsNumbers;
    private ulong[] keys; // state + 1, so that 0 marks a free slot; only the first `size` are used
    private int[] numbers; // the number of the state in each used slot, kept only when asked for
    private ulong[] states; // by number
    private int size;
    private int shift;

    /// <summary>
    /// An empty table. Without <paramref name="findsNumbers"/> it only tells new states from known ones and
    /// lists them in order, which spares a search one scattered write per state.
    /// </summary>
    public StateTable(bool findsNumbers = true)
    {
        this.findsNumbers = findsNumbers;
        size = 1 << InitialBits;
        shift = 64 - InitialBits;
        keys = RentCleared(size);
        numbers = findsNumbers ? ArrayPool<int>.Shared.Rent(size) : [];
        states = ArrayPool<ulong>.Shared.Rent(size / 4 + 1);
    }

    public int Count { get; private set; }

    public ulong StateAt(int number) => states[number];

    /// <summary>Enters the state; false when it was there already.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Add(ulong state)
    {
        // The search's innermost step: the buffers stay in locals and each slot is read once.
        var key = state + 1;
        var keys = this.keys;
        var mask = size - 1;
        for (var i = SlotOf(key); ; i = (i + 1) & mask)
        {
            var slot = keys[i];
            if (slot == key)
            {
                return false;
            }

            if (slot == 0)
            {
                keys[i] = key;
                if (findsNumbers)
                {
                    numbers[i] = Count;
                }

                states[Count++] = state;
                if (Count * 4 > size)
                {
                    Grow();
                }

                return true;
            }
        }
    }

    /// <summary>Lists a state under the next number without entering it in the set, so that it still counts as new when it is added.</summary>
    public void List(ulong state)
    {
        states[Count++] = state;
        if (Count * 4 > size)
        {
            Grow();
        }
    }

    /// <summary>The number of the state, entering it when it is new.</summary>
    public int NumberOf(ulong state)
    {
        var number = Find(state);
        if (number >= 0)
        {
            return number;
        }

        Add(state);
        return Count - 1;
    }

    /// <summary>The number of the state, or −1 when it is not in the table.</summary>
    public int Find(ulong state)
    {
        if (!findsNumbers)
        {
            throw new InvalidOperationException("this table keeps no numbers");
        }

        var key = state + 1;
        var mask = size - 1;
        for (var i = SlotOf(key); keys[i] != 0; i = (i + 1) & mask)
        {
            if (keys[i] == key)
            {
                return numbers[i];
            }
        }

        return -1;
    }

    /// <summary>Empties the table, keeping its buffers for the next search.</summary>
    public void Clear()
    {
        Array.Clear(keys, 0, size);
        Count = 0;
    }

    public void Dispose()
    {
        ArrayPool<ulong>.Shared.Return(keys);
        if (findsNumbers)
        {
            ArrayPool<int>.Shared.Return(numbers);
        }

        ArrayPool<ulong>.Shared.Return(states);
    }

    // Fibonacci hashing spreads the packed positions, which differ mostly in a few low bits.
    private int SlotOf(ulong key) => (int)((key * 0x9E3779B97F4A7C15UL) >> shift);

    // Fourfold, so that a large search rehashes and clears fewer times on its way up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Grow()
    {
        var (oldKeys, oldNumbers, oldSize) = (keys, numbers, size);
        size *= 4;
        shift -= 2;
        keys = RentCleared(size);
        numbers = findsNumbers ? ArrayPool<int>.Shared.Rent(size) : [];
        var mask = size - 1;
        for (var j = 0; j < oldSize; j++)
        {
            var key = oldKeys[j];
            if (key == 0)
            {
                continue;
            }

            var i = SlotOf(key);
            while (keys[i] != 0)
            {
                i = (i + 1) & mask;
            }

            keys[i] = key;
            if (findsNumbers)
            {
                numbers[i] = oldNumbers[j];
            }
        }

        ArrayPool<ulong>.Shared.Return(oldKeys);
        if (findsNumbers)
        {
            ArrayPool<int>.Shared.Return(oldNumbers);
        }

        var larger = ArrayPool<ulong>.Shared.Rent(size / 4 + 1);
        Array.Copy(states, larger, Count);
        ArrayPool<ulong>.Shared.Return(states);
        states = larger;
    }

    private static ulong[] RentCleared(int size)
    {
        var rented = ArrayPool<ulong>.Shared.Rent(size);
        Array.Clear(rented, 0, size);
        return rented;
    }
}

namespace Shopfront.Platform;

/// <summary>
/// The search's open list: a binary min-heap of cells by cost. A cell whose cost improves is pushed again
/// and the stale entry skipped when it surfaces. The array is kept from search to search and only grows.
/// </summary>
internal sealed class OpenSet
{
    private Entry[] heap = new Entry[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int cell, float key)
    {
        if (Count == heap.Length)
        {
            Array.Resize(ref heap, Count * 2);
        }

        var h = heap;
        int i = Count++;
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (h[parent].Key <= key)
            {
                break;
            }

            h[i] = h[parent];
            i = parent;
        }

        h[i] = new Entry(key, cell);
    }

    public int Pop()
    {
        var h = heap;
        int top = h[0].Cell;
        int last = --Count;
        if (last > 0)
        {
            var moving = h[last];
            int i = 0;
            while (true)
            {
                int child = (2 * i) + 1;
                if (child >= last)
                {
                    break;
                }

                if (child + 1 < last && h[child + 1].Key < h[child].Key)
                {
                    child++;
                }

                if (h[child].Key >= moving.Key)
                {
                    break;
                }

                h[i] = h[child];
                i = child;
            }

            h[i] = moving;
        }

        return top;
    }

    private readonly record struct Entry(float Key, int Cell);
}

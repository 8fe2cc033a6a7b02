namespace Shopfront.Platform;

/// <summary>
/// The search's open list: a binary min-heap of cells by cost. A cell whose cost improves is pushed again
/// and the stale entry skipped when it surfaces. The arrays are kept from search to search and only grow.
/// </summary>
internal sealed class OpenSet
{
    private int[] cells = new int[256];
    private float[] keys = new float[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int cell, float key)
    {
        if (Count == cells.Length)
        {
            Array.Resize(ref cells, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }

        int i = Count++;
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (keys[parent] <= key)
            {
                break;
            }

            cells[i] = cells[parent];
            keys[i] = keys[parent];
            i = parent;
        }

        cells[i] = cell;
        keys[i] = key;
    }

    public int Pop()
    {
        int top = cells[0];
        int last = --Count;
        if (last > 0)
        {
            int cell = cells[last];
            float key = keys[last];
            int i = 0;
            while (true)
            {
                int child = (2 * i) + 1;
                if (child >= last)
                {
                    break;
                }

                if (child + 1 < last && keys[child + 1] < keys[child])
                {
                    child++;
                }

                if (keys[child] >= key)
                {
                    break;
                }

                cells[i] = cells[child];
                keys[i] = keys[child];
                i = child;
            }

            cells[i] = cell;
            keys[i] = key;
        }

        return top;
    }
}

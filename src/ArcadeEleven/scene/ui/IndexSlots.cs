namespace ArcadeEleven.SceneData.Ui;

/// <summary>
/// The elements of one of the interface lists by index. Each index is filled exactly once, so a screen that
/// claims a taken index, or a list left with a gap, is a fault of the interface build and stops it.
/// </summary>
sealed class IndexSlots<T>(string kind, int count) where T : class
{
    readonly T?[] items = new T?[count];

    public T Put(int index, T item)
    {
        if (items[index] is not null) throw new InvalidOperationException($"Interface {kind} {index} is placed twice");
        items[index] = item;
        return item;
    }

    public T this[int index] => items[index] ?? throw new InvalidOperationException($"Interface {kind} {index} is not placed yet");

    public List<T> ToList()
    {
        int gap = Array.IndexOf(items, null);
        if (gap >= 0) throw new InvalidOperationException($"Interface {kind} {gap} is missing");
        return items.Select(item => item!).ToList();
    }
}

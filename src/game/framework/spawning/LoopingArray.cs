namespace Tarsel.Game;

/// <summary>The most recent elements of a stream; a new one overwrites the oldest.</summary>
public sealed class LoopingArray<T>(int capacity)
{
    private readonly T[] _data = new T[capacity];
    private int _headPointer;

    /// <summary>The capacity. Places that were never written hold the default value.</summary>
    public int count => _data.Length;

    /// <summary>Counts back from the newest element, which is 0.</summary>
    public T this[int age] => _data[(_headPointer - 1 - age + count) % count];

    public void Append(T element)
    {
        _data[_headPointer] = element;
        _headPointer = (_headPointer + 1) % count;
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace TarselEngine.Util;

/// <summary>Small generic operations that the engine and the game share.</summary>
public static class Util
{
    [return: NotNullIfNotNull(nameof(o))]
    public static T? Cast<T>(object? o) => o is T same ? same : (T?)Convert.ChangeType(o, typeof(T), CultureInfo.InvariantCulture);

    /// <summary>The last element whose value beat the best so far; the comparer is given that value and the best.</summary>
    public static T? FindBest<T>(
        this IEnumerable<T> enumerable, Func<T, decimal> transform, Func<decimal, decimal, bool> comparer, decimal initialValue)
    {
        T? result = default;
        var best = initialValue;
        foreach (var element in enumerable)
        {
            var value = transform(element);
            if (comparer(value, best))
                (result, best) = (element, value);
        }
        return result;
    }

    /// <summary>The element of smallest value, the later one on ties.</summary>
    public static T? MinT<T>(this IEnumerable<T> enumerable, Func<T, decimal> transform) =>
        enumerable.FindBest(transform, LessThan, decimal.MaxValue);

    /// <summary>The element of largest value among those that are not negative, the later one on ties.</summary>
    public static T? MaxT<T>(this IEnumerable<T> enumerable, Func<T, decimal> transform) =>
        enumerable.FindBest(transform, GreaterThan, 0);

    public static bool LessThan(decimal l, decimal r) => l <= r;

    public static bool GreaterThan(decimal l, decimal r) => l >= r;

    public static void ForEach<T>(this IEnumerable<T> enumerable, Action<T>? callback)
    {
        foreach (var element in enumerable)
            callback?.Invoke(element);
    }

    public static T GetOrCreate<T>(this IList<T> list, int index) where T : new() => list.GetOrCreate(index, static () => new T());

    /// <summary>The element at the index, or a new one inserted there. The index may be at most the list's count.</summary>
    public static T GetOrCreate<T>(this IList<T> list, int index, Func<T> creator)
    {
        if (index < list.Count && list[index] is { } existing)
            return existing;

        var created = creator();
        list.Insert(index, created);
        return created;
    }

    public static T? Random<T>(this IReadOnlyList<T> list) => list.Random(list.Count);

    /// <summary>One of the first <paramref name="count"/> elements, or nothing when there is none.</summary>
    public static T? Random<T>(this IReadOnlyList<T> list, int count) =>
        Math.Min(count, list.Count) is > 0 and var choices ? list[Chance.Range(0, choices)] : default;

    /// <summary>The element at a random index below <paramref name="count"/>, or nothing when the sequence is shorter.</summary>
    public static T? Random<T>(this IEnumerable<T> enumerable, int count) =>
        count == 0 ? default : enumerable.ElementAtOrDefault(Chance.Range(0, count));

    public static bool IsDestroyed([NotNullWhen(false)] this Component? component) => !component.IsAlive();
}

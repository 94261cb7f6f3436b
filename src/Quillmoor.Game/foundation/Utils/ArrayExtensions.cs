namespace Quillmoor.Game.Foundation;

/// <summary>Chance over lists. A generator gives a whole number from its first argument up to, but not including, its second.</summary>
public static class ArrayExtensions
{
    public static T? RandomObject<T>(this IReadOnlyList<T> list, Func<int, int, int>? randomFactory = null) =>
        list.Count == 0 ? default : list[(randomFactory ?? Chance.Range)(0, list.Count)];

    public static void Shuffle<T>(this IList<T> list, Func<int, int, int>? randomFactory = null)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = (randomFactory ?? Chance.Range)(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>A random entry, each as likely as its weight. A draw on a boundary goes to the earlier entry.</summary>
    public static T PickWeighted<T>(this IReadOnlyList<T> list, Func<T, float> weightOf)
    {
        var total = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            total += weightOf(list[i]);
        }

        var (draw, sum) = (Chance.Range(0, total), 0f);
        for (var i = 0; i < list.Count; i++)
        {
            sum += weightOf(list[i]);
            if (sum >= draw)
            {
                return list[i];
            }
        }

        return list[^1];
    }
}

/*
 * Gives arrays, lists and plain sequences shared helpers for searching, visiting and joining, each
 * a thin layer over indexing, enumeration or the base library.
 */
using System.Collections;

namespace Brawler.Game.Core;

// Contains, ToArray and a builder's Clear come with the base library.
public static partial class VeskExtensions
{
    public static IList<T> AsIList<T>(this T[] array) => array;

    public static int IndexOf<T>(this T[] array, T item) => Array.IndexOf(array, item);

    /// <summary>
    /// Stops at the first match and gives -1 when nothing matches, as with an empty list.
    /// </summary>
    public static int FindIndex<T>(this IList<T> list, Predicate<T> match)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (match(list[i]))
            {
                return i;
            }
        }

        return -1;
    }

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (T item in sequence)
        {
            action(item);
        }
    }

    /// <summary>Visits only the elements that were there at the start.</summary>
    public static void ForEach<T>(this IList<T> list, Action<T> action)
    {
        // The count is read once, so the action may append without being called for the additions,
        // but must not shorten the list.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            action(list[i]);
        }
    }

    /// <summary>
    /// OfType skips nulls as well as elements of other types.
    /// </summary>
    public static void ForEachOfType<T>(this IEnumerable sequence, Action<T> action) => sequence.OfType<T>().ForEach(action);

    public static string StringJoin(this IEnumerable sequence, string seperator) =>
        string.Join(seperator, sequence.Cast<object?>());
}

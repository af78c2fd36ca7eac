/*
 * Picks, shuffles and inserts in place; shuffling and printing take arrays too, through IList.
 */
namespace Tools.Extensions.List;

public static class ListExtensions
{
    public static T RandomItem<T>(this List<T> list) =>
        list.Count > 0 ? Rng.Pick(list) : throw new IndexOutOfRangeException("List is Empty");

    public static T RandomItemRemove<T>(this List<T> list)
    {
        var item = list.RandomItem();
        // Of equal items the first goes, whichever was picked.
        list.Remove(item);
        return item;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        // Each place swaps with itself or a later one: of four items, i = 1 picks j from 1 to 3.
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Int(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static void AddToFront<T>(this List<T> list, T item) => list.Insert(0, item);

    /// <summary>
    /// The item must be in the list: IndexOf otherwise gives -1, which Insert refuses by throwing.
    /// </summary>
    public static void AddBeforeOf<T>(this List<T> list, T item, T newItem) => list.Insert(list.IndexOf(item), newItem);

    /// <summary>Inserts after an item, or at the front if the item is not in the list.</summary>
    public static void AddAfterOf<T>(this List<T> list, T item, T newItem) => list.Insert(list.IndexOf(item) + 1, newItem);

    public static void Print<T>(this IList<T> list, string log = "") => Log.Debug($"{log}[{string.Join(", ", list)}]");
}

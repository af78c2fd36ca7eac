/*
 * Gives arrays the list helpers by handing the work to ListExtensions, which takes them as IList,
 * so shuffling reorders the caller's own array.
 */
using Tools.Extensions.List;

namespace Tools.Extensions.Arrays;

public static class ArrayExtensions
{
    public static T[] Append<T>(this T[] array, T[] other) => [.. array, .. other];

    /// <summary>
    /// The array must hold something: an empty one throws rather than giving a default.
    /// </summary>
    public static T RandomItem<T>(this T[] array) =>
        array.Length > 0 ? Rng.Pick(array) : throw new IndexOutOfRangeException("Array is Empty");

    public static void Shuffle<T>(this T[] array) => ListExtensions.Shuffle(array);

    public static void Print<T>(this T[] array, string log = "") => ListExtensions.Print(array, log);
}

public static class ArrayHelper
{
    /// <summary>A new array of both; neither is changed.</summary>
    public static T[] Append<T>(ref T[] array, T[] other) => array.Append(other);
}

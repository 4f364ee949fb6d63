/*
 * Copies lists element by element, through each item's own Duplicate or a function the caller
 * passes.
 */
namespace Skillet.Core;

public interface IDuplicatable<out T>
{
    T Duplicate();
}

public static class DeepCopy
{
    public static List<T> List<T>(IEnumerable<T> input)
        where T : IDuplicatable<T> => List(input, item => item.Duplicate());

    public static List<T> List<T>(IEnumerable<T> input, Func<T, T> copyFunc) => [.. input.Select(copyFunc)];
}

/*
 * Splits a flags value into the declared members that stand for one bit each.
 */
namespace Skillet.Core;

public static class EnumExtension
{
    /// <summary>The single-bit members that are set in a mask, lowest first.</summary>
    public static List<T> GetUniqueFlags<T>(this T flags)
        where T : struct, Enum => [.. Enum.GetValues<T>().Where(member => IsOneBit(member) && flags.HasFlag(member))];

    /// <summary>
    /// Zero and combinations such as 3 fail. The cast to uint keeps an int member of 1 &lt;&lt; 31
    /// a single bit.
    /// </summary>
    private static bool IsOneBit(Enum member) =>
        member.GetTypeCode() switch
        {
            TypeCode.UInt64 => BitOperations.IsPow2(Convert.ToUInt64(member)),
            TypeCode.Int64 => BitOperations.IsPow2((ulong)Convert.ToInt64(member)),
            _ => BitOperations.IsPow2((uint)Convert.ToInt64(member)),
        };
}

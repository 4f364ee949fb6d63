namespace Skillet.Content.Checks;

/// <summary>
/// The rules that one area's content must keep. Deriving from this is all it takes to be checked; the rules run in a
/// host that has the shipped content installed.
/// </summary>
public abstract class ContentRules
{
    private readonly List<string> faults = [];

    public static IReadOnlyList<Type> All { get; } =
    [
        .. typeof(ContentRules)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentRules)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>One line for each broken rule, starting with the entry that breaks it.</summary>
    public IReadOnlyList<string> FindFaults()
    {
        faults.Clear();
        Try(GetType().Name, Check);
        return faults;
    }

    protected abstract void Check();

    /// <param name="fault">What is wrong if the rule does not hold, such as "has no icon".</param>
    protected bool Require(bool holds, object entry, string fault)
    {
        if (!holds)
            faults.Add($"{entry}: {fault}");
        return holds;
    }

    protected void RequireUnique<T>(IEnumerable<T> values, string entry)
        where T : notnull
    {
        foreach (var (value, count) in values.CountBy(value => value))
            Require(count == 1, entry, $"lists {value} {count} times");
    }

    protected void RequireText(string key, object entry) =>
        Require(Localization.Get(key) != key, entry, $"has no text for \"{key}\"");

    /// <summary>Checks one entry, and counts an exception as a fault of that entry.</summary>
    protected void Try(object entry, Action check)
    {
        try
        {
            check();
        }
        catch (Exception exception)
        {
            var cause = exception.GetBaseException();
            Require(
                false,
                entry,
                $"{exception.Message} {(cause == exception ? "" : cause.Message)}\n{cause.StackTrace}"
            );
        }
    }
}

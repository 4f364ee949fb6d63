namespace Skillet.Tests.Engine.Rendering;

public class GpuCacheTests
{
    // Every copy takes this many bytes. A copy outlives its last drawing by FramesKept steps, and a trim spares those
    // drawn in the last FramesIdle.
    private const int CopyBytes = 10;
    private const int FramesKept = 100;
    private const int FramesIdle = 5;

    /// <summary>
    /// A frame's story, told in words: a letter draws that source's copy, making it if none is held, as the renderer
    /// does; "+a" makes a's copy again, as for a changed mesh; "!a" destroys a; "trim B" trims to B bytes; a number ends
    /// the frame, lets the game step that often and begins the next. The story ends with the end of a frame. A copy
    /// made again is written with a prime.
    /// </summary>
    [Theory]
    [InlineData("a b c 10 trim 30", "a b c", "")]
    [InlineData("a 1 b 1 c 10 a 10 trim 10", "a", "b c")]
    [InlineData("a b 3 a 3 trim 0", "a", "b")]
    [InlineData("a b 60 a 60", "a", "b")]
    [InlineData("a b !a", "b", "a")]
    [InlineData("a +a", "a'", "a")]
    [InlineData("a 101 1 a", "a'", "a")]
    [InlineData("a 1 b 10 trim 10 a 10 trim 10", "a'", "a b")]
    public void CopiesAreFreedOverBudgetLeastRecentlyDrawnFirstAndWhenLongUndrawn(
        string story,
        string held,
        string freed
    )
    {
        using var game = new Pilot();
        var (sources, freedCopies) = (new Dictionary<char, Source>(), new List<string>());
        var cache = new GpuCache<Source, Copy>(FramesKept);
        Copy Make(Source source) => new(source.Name + new string('\'', source.Made++), freedCopies);
        Source SourceOf(string word) =>
            sources.TryGetValue(word[^1], out var known) ? known : sources[word[^1]] = new(word[^1].ToString());

        cache.BeginFrame();
        var words = new Queue<string>(story.Split(' '));
        while (words.TryDequeue(out var word))
            if (word == "trim")
                cache.Trim(int.Parse(words.Dequeue()), FramesIdle, _ => CopyBytes);
            else if (int.TryParse(word, out var steps))
            {
                cache.EndFrame();
                game.Step(steps);
                cache.BeginFrame();
            }
            else if (word[0] == '+')
                cache.Put(SourceOf(word), Make(SourceOf(word)));
            else if (word[0] == '!')
                SourceOf(word).IsDestroyed = true;
            else
                _ = cache.Find(SourceOf(word)) ?? cache.Put(SourceOf(word), Make(SourceOf(word)));
        cache.EndFrame();

        Assert.Equal(held, string.Join(' ', cache.Values.Select(copy => copy.Name).Order()));
        Assert.Equal(freed, string.Join(' ', freedCopies));
        Assert.Equal(held.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length, cache.Count);
    }

    private sealed class Source(string name) : IDestroyable
    {
        public string Name => name;
        public int Made { get; set; }
        public bool IsDestroyed { get; set; }
    }

    private sealed class Copy(string name, List<string> freed) : IDisposable
    {
        public string Name => name;

        public void Dispose() => freed.Add(name);
    }
}

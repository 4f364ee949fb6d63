/*
 * Checks the weighted draw, shuffle, flag splitting, permutation and symmetric mask helpers by
 * their results. The draw and shuffle run inside a Pilot, the test's game host, while the others
 * need only plain values. The mask test carries one mask through resizing, JSON and shrinking, so
 * its later checks rest on the earlier steps.
 */
namespace Skillet.Tests.Game.Core.Collections;

public class CollectionTests
{
    [Flags]
    private enum Looks
    {
        Hat = 1,
        Scarf = 2,
        Beard = 4,
        HatAndBeard = 5,
        Last = 1 << 31,
    }

    [Theory]
    [InlineData(0, 0, 0, 1000, 0, 0)]
    [InlineData(1, 0, 3, 250, 0, 750)]
    public void AWeightedDrawFollowsTheWeights(float a, float b, float c, int first, int second, int third)
    {
        using var game = new Pilot();
        var entries = WeightIndex.Create(3);
        (entries[0].weight, entries[1].weight, entries[2].weight) = (a, b, c);
        var counts = new int[3];
        for (var i = 0; i < 1000; i++)
            counts[entries.RandomObjectWithWeights()!.index]++;

        // The middle entry weighs nothing in both cases, so its count is exact. Weights 1 and 3
        // give shares of 1/4 and 3/4, and 40 is about three standard deviations over 1000 draws.
        Assert.Equal(second, counts[1]);
        Assert.Equal(first, counts[0], tolerance: 40.0);
        Assert.Equal(third, counts[2], tolerance: 40.0);
    }

    [Fact]
    public void AShuffleEmptiesItsInputAndLeavesTheSeededDrawsAlone()
    {
        using var game = new Pilot();
        var cards = Enumerable.Range(0, 20).ToList();
        Rng.Seed(7);

        var shuffled = cards.ShuffleList();

        Assert.Empty(cards);
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
        Assert.NotEqual(shuffled.Order(), shuffled);
        // This fails if the shuffle takes even one value from the shared generator.
        Assert.Equal(new RandomStream(7).Value(), Rng.Value());
    }

    [Fact]
    public void OnlySingleBitsCountAsFlags() =>
        Assert.Equal([Looks.Hat, Looks.Beard, Looks.Last], (Looks.HatAndBeard | Looks.Last).GetUniqueFlags());

    [Theory]
    [InlineData("123", false, "123 312 132 231 321 213")]
    [InlineData("112", false, "112 211 121")]
    [InlineData("11", true, "11 11")]
    [InlineData("", false, "")]
    public void OrderingsComeInAFixedOrder(string digits, bool repeat, string expected)
    {
        var orderings = new Permutations(digits.Select(digit => digit - '0')).GetPermutationsList(repeat);
        Assert.Equal(expected.Split(' '), orderings.Select(ordering => string.Concat(ordering)));
    }

    [Fact]
    public void AMaskIsSymmetricAndKeepsItsPairsWhenResizedOrStored()
    {
        var mask = new BoolMask(2) { [1, 0] = true };
        mask.Resize(3, valueDefault: true);
        var text = Json.Write(mask);
        // Cells are stored once per pair, row by row: 00, 01, 02, 11, 12, 22. The pair set as [1,
        // 0] shows up at 01, and the cells added by the resize are true.
        Assert.Equal("""{"length":3,"data":[false,true,true,false,true,true]}""", text);

        Assert.True(Json.TryRead(text, out BoolMask? read));
        read.Length = 2;
        Assert.Equal((false, true, false), (read[0, 0], read[0, 1], read[1, 1]));
        Assert.Throws<ArgumentOutOfRangeException>("y", () => read[0, 2]);
    }
}

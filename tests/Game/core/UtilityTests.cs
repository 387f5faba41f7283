/*
 * Exercises small helpers apart from any level: a shuffle bag, random picks, two object pools,
 * clock text and a text builder. Randomness is pinned down by seeds or by many draws, and the
 * pools are judged by the active flags and places of their scene objects. Each test builds what it
 * needs, except that the weighted picker is static and is reset before use.
 */
namespace Puddlejumper.Tests;

public sealed class UtilityTests : EmptyWorld
{
    [Fact]
    public void AShuffleBagDealsEverythingOnceACycleAndRepeatsWithItsSeed()
    {
        static int[] Deal(int seed)
        {
            var bag = new cShuffleBag<int>(seed);
            // An empty bag gives 0, so the items start at 1 to stay distinct from that answer.
            Assert.Equal(0, bag.GetNext());
            for (int i = 1; i <= 8; i++)
                bag.Add(i);
            return [.. Enumerable.Range(0, 24).Select(dealt =>
            {
                // Asked before each draw: false for draws 0 to 7, then true from the ninth draw
                // on, through the later cycles too.
                Assert.Equal(dealt >= 8, bag.HasFinished());
                return bag.GetNext();
            })];
        }

        // The 24 draws make three cycles of eight, and each one sorted must be exactly 1 to 8.
        Assert.All(Deal(0).Chunk(8), cycle => Assert.Equal(Enumerable.Range(1, 8), cycle.Order()));
        Assert.Equal(Deal(0), Deal(0));
        Assert.NotEqual(Deal(0), Deal(1));
    }

    [Fact]
    public void RandomPicksStayWithinWhatTheyWereGiven()
    {
        cRandomWeightedValue.Reset();
        // With no weights there is no index to give, so the answer is -1.
        Assert.Equal(-1, cRandomWeightedValue.GetRandomItem());
        Array.ForEach([1f, 0f, 1f], cRandomWeightedValue.AddWeighting);
        // Two hundred draws make it practically certain that every value with a fair share turns
        // up.
        static IEnumerable<int> Seen(Func<int> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();

        Assert.Equal([0, 2], Seen(cRandomWeightedValue.GetRandomItem));
        // The ends are given in reverse and still yield 1 and 2; the larger end, 3, is the one
        // left out.
        Assert.Equal([1, 2], Seen(() => new RangedInt(3, 1).Random(includeMax: false)));
        Assert.Equal([1, 2, 3], Seen(() => new RangedInt(1, 3).Random(includeMax: true)));
    }

    [Fact]
    public void APoolGrowsWhenDryAndPutsBackWhatItIsGiven()
    {
        var pooling =
            SceneObject.Create("Pools").Add(new cPooling { m_PooledObjects = [new Template("Hoop", hoop => hoop.Add<Pooled>())] });
        SceneObject holder = pooling.Object.FindChild("HOOP_STAR Holder")!;
        Assert.Equal([false, false, false], holder.Children.Select(child => child.Active));

        // The holder starts with three copies, so the fourth pop forces the pool to grow.
        iPooledObject[] taken = [.. Enumerable.Range(0, 4).Select(_ => pooling.Pop(GameEnums.eObjectType.HOOP_STAR))];
        Assert.All(taken, pooled => Assert.True(pooled.GetOwnerObject().ActiveInScene));
        SceneObject last = taken[^1].GetOwnerObject();
        // Moves and distorts the copy, so that the push has something to undo.
        last.SetParent(SceneObject.Create("Level"));
        (last.LocalPosition, last.LocalScale, last.LocalEuler) = (Vector3.One, new Vector3(2f), new Vector3(0f, 90f, 0f));
        Array.ForEach(taken, pooling.Push);

        Assert.Equal(4, holder.Children.Count(child => !child.Active));
        Assert.Equal((Vector3.Zero, Vector3.One), (last.LocalPosition, last.LocalScale));
        // Position and scale are reset by the push, but the rotation is kept.
        Assert.Equal(90f, last.LocalEuler.Y, 2);
        // The copy pushed last is the first to come out again.
        Assert.Same(taken[^1], pooling.Pop(GameEnums.eObjectType.HOOP_STAR));
    }

    [Fact]
    public void AnObjectPoolHandsOutTheFirstInactiveCopy()
    {
        SceneObject parent = SceneObject.Create("Effects");
        var pool = new cObjectPool(parent, new Template("Spark", spark => spark.AddChild("Core").AddChild("Glow")), 2);
        // The pool starts with two copies and takes an active one as in use, so each is activated
        // before the next request and the third has to be made.
        for (int i = 0; i < 3; i++)
            pool.GetFree().Active = true;
        Assert.Equal([true, true, true], parent.Children.Select(child => child.Active));

        parent.Children[1].Active = false;
        Assert.Same(parent.Children[1], pool.GetFree());
        // The path starts at Core, which lies below a copy and not directly below the parent, so
        // the search has to go deeper.
        Assert.Same(parent.Children[0].Children[0].Children[0], cObjectPool.FindTransformChild(parent, "Core/Glow"));
    }

    /// <summary>
    /// Part seconds round up, so 59.2 reads as 01:00. The flag forces the hours to show, and from
    /// 3600 seconds they show without it; they do not wrap at a day, as 400000 seconds is 111
    /// hours, 6 minutes and 40 seconds.
    /// </summary>
    [Theory]
    [InlineData(5f, true, "00:00:05")]
    [InlineData(59.2f, false, "01:00")]
    [InlineData(61f, true, "00:01:01")]
    [InlineData(3599f, false, "59:59")]
    [InlineData(3600f, false, "01:00:00")]
    [InlineData(400_000f, false, "111:06:40")]
    public void DurationsReadAsClockText(float seconds, bool hours, string expected) =>
        Assert.Equal(expected, cGlobalData.GetFormattedTime(seconds, hours));

    [Fact]
    public void TheTextBuilderGrowsAndMakesATextOnlyAfterAChange()
    {
        // The text outgrows the capacity of 4, and int.MinValue is included because its positive
        // counterpart does not fit in an int.
        cSpeedString builder = new cSpeedString(4).Append("aaa").Append(-305).Append(int.MinValue, '.');
        string text = builder.ToString();

        Assert.Equal("aaa-305-2.147.483.648", text);
        Assert.Same(text, builder.ToString());
        // Matches are taken from the left without overlap, so "aaa" becomes "ba"; a null
        // replacement deletes the match.
        Assert.Equal("ba305", builder.Replace("aa", "b").Replace("-2.147.483.648", null).Replace("-", "").ToString());
        Assert.True(builder.Clear().IsEmpty());
        Assert.Equal("", builder.ToString());
    }

    private sealed class Pooled : Component, iPooledObject
    {
        public GameEnums.eObjectType GetObjectType() => GameEnums.eObjectType.HOOP_STAR;

        public SceneObject GetOwnerObject() => Object;

        public Body? GetRigidbody() => null;
    }
}

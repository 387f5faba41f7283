/*
 * Tests the pooled scroll views in a bare world, with no game running. The first class builds a
 * list of equal rows whose count changes, and the second a map of hand-placed slots that borrow
 * nodes by type. In both, a scroller turns a value from 0 at the bottom to 1 at the top into a
 * content position, and a pooler places nodes near the window. Tests change the count or the
 * value, then run time so that the pooler can catch up before its placed nodes are checked.
 */
namespace Puddlejumper.Tests;

/// <summary>A list of rows 100 units high behind a window 1000 units high, on the engine alone.</summary>
public sealed class ScrollListTests : EmptyWorld
{
    private const float RowHeight = 100;
    /// <summary>
    /// Ten rows of 100 fill the window of 1000, which leaves three to spare for rows partly in view
    /// or just outside it.
    /// </summary>
    private const int PoolSize = 13;

    private readonly cScrollFixedNodePooler list;
    private readonly cScrollViewScroller scroller;
    private readonly WidgetRect content;
    private readonly List<string> warnings = [];

    public ScrollListTests()
    {
        SceneObject canvas = SceneObject.Create("UI");
        canvas.Add<Canvas>();
        SceneObject view = canvas.AddChild("View");
        view.Add(new WidgetRect { SizeDelta = new(600, 1000) });
        view.Add<WidgetClip>();
        // Anchored and pivoted at its top edge, the content grows downwards, so row 0 stays at the
        // top and the newest row is at the bottom.
        content = view.AddChild("Content").Add(new WidgetRect { AnchorMin = new(0, 1), AnchorMax = Vector2.One, Pivot = new(0.5f, 1) });
        scroller = view.Add(new cScrollViewScroller { m_ScrollRect = view.Add(new ScrollView { Content = content }) });
        var row = new Template("Row", root =>
        {
            root.Add(new WidgetRect { AnchorMin = new(0, 1), AnchorMax = Vector2.One, Pivot = new(0.5f, 1) }).SizeDelta.Y = RowHeight;
            root.Add<Row>();
        });
        // The list starts empty, and each test sets its own number of rows.
        list = view.Add(new cScrollFixedNodePooler { m_ScrollView = scroller, m_NodePrefab = row, m_iNodeMaxTotal = 0 });
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };
        // Gives the new components a first frame before a test calls them.
        Frame();
    }

    private float Value => scroller.GetCurrentNormalizedScrollValue();

    private int RowObjects => content.Object.Children.Count;

    [Fact]
    public void AFewPooledRowsShowALongListAndABottomedListFollowsItsNewestRow()
    {
        list.SetNodeMaxTotal(300);
        Frame();
        // The list opens at the bottom, where the value is 0 and row 299 is in view.
        Assert.Equal((0, 300 * RowHeight), (Value, content.Size.Y));
        AssertRowsAroundTheWindow(299);

        list.ScrollToIndex(0, bInstantly: true);
        Frame();
        Assert.Equal(1, Value);
        AssertRowsAroundTheWindow(0);

        // A list scrolled to its top must stay there when a row is added below. Only one resting
        // at the bottom follows the new end, as the growth from 301 to 305 rows checks next.
        list.SetNodeMaxTotal(301);
        Frame();
        Assert.Equal(1, Value);

        list.ScrollToIndex(300, bInstantly: true);
        list.SetNodeMaxTotal(305);
        Frame();
        Assert.Equal(0, Value);
        AssertRowsAroundTheWindow(304);
        // After jumps between both ends and three row counts, the same 13 objects must still be in
        // use, with no warning of a pool run dry.
        Assert.Equal(PoolSize, RowObjects);
        Assert.Empty(warnings);

        list.SetNodeMaxTotal(0);
        Frame();
        Assert.Equal((0, 0), (list.PlacedNodes.Count, content.Size.Y));
    }

    [Fact]
    public void ScrollingPastMoreRowsThanThePoolHoldsMakesMoreAndWarnsForEach()
    {
        list.SetNodeMaxTotal(300);
        list.ScrollToIndex(0, bInstantly: true);
        Frame();

        // Moves the content half its range in one step. The travel is 30000 - 1000, so the window
        // then covers 14500 to 15500 from the top, which is rows 145 to 154. Each row object made
        // beyond the pool must come with one warning.
        scroller.SetNormalizedScrollValue(0.5f);
        Frame();

        Assert.NotEmpty(warnings);
        Assert.Equal(PoolSize + warnings.Count, RowObjects);
        AssertRowsAroundTheWindow(150);
    }

    /// <summary>
    /// The row is centred where the range allows. With 21 rows the content is 2100 high and can
    /// travel 1100. Row 10 has its centre at 1050, which puts the window's top at 550, half the
    /// travel. Rows near an end, and an index past the last row, stop at that end.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 1f)]
    [InlineData(300, 299, 0f)]
    [InlineData(300, 5000, 0f)]
    [InlineData(21, 10, 0.5f)]
    public void ScrollingInstantlyToARowSetsItsValue(int rows, int index, float expected)
    {
        list.SetNodeMaxTotal(rows);
        list.ScrollToIndex(index, bInstantly: true);
        Frame();
        Assert.Equal(expected, Value, 0.001f);
    }

    [Fact]
    public void AListThatFitsItsWindowStaysPutWhereverItIsSentAndNeverGoesAstray()
    {
        // One row of 100 in a window of 1000 leaves nothing to scroll, so a normalised position
        // has no range to be worked out from. Neither way of scrolling may move the content or
        // leave a target that isn't a finite number.
        list.SetNodeMaxTotal(1);
        Frame();
        Vector2 resting = content.AnchoredPosition;

        list.ScrollToIndex(0, bInstantly: true);
        scroller.ScrollToElement(list.PlacedNodes[0].Object.Require<WidgetRect>());
        // Longer than the 2 seconds a timed scroll over the whole range takes, so any movement
        // would have shown.
        Run(3);

        Assert.Equal(resting, content.AnchoredPosition);
        Assert.True(float.IsFinite(scroller.m_fAutoScrollToValue));
    }

    /// <summary>
    /// The whole range takes 2 seconds in either direction, so a distance of 0.5 takes 1 second and
    /// no distance takes none.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.7f, 1f)]
    [InlineData(0f, 1f, 2f)]
    [InlineData(1f, 0f, 2f)]
    [InlineData(0.4f, 0.4f, 0f)]
    public void ATimedScrollLastsInProportionToItsDistance(float from, float to, float seconds) =>
        Assert.Equal(seconds, scroller.CalculateTimeBetweenValues(from, to), 0.0001f);

    [Fact]
    public void ATimedScrollEasesToItsTargetOrToTheEndOfTheRangeAndNotAtAllToWhereItIs()
    {
        list.SetNodeMaxTotal(300);
        Frame();
        scroller.ScrollToValue(0);
        Assert.False(scroller.m_bAutoScrolling);

        // This distance of 0.5 lasts 1 second: after 0.5 seconds the value must be on its way, and
        // after 1.1 it must be exactly on target with the scroll ended.
        scroller.ScrollToValue(0.5f);
        Run(0.5f);
        Assert.InRange(Value, 0.01f, 0.49f);
        Run(0.6f);
        Assert.Equal((0.5f, false), (Value, scroller.m_bAutoScrolling));

        SceneObject far = content.Object.AddChild("Beyond the top");
        // Lies 500 units above the content's top edge, so centring it would need a value above 1,
        // and the scroll has to end at 1.
        far.Add(new WidgetRect { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), AnchoredPosition = new(0, 500) });
        scroller.ScrollToElementDelayed(far, 0.5f);
        // Still within the delay of 0.5 seconds, so nothing may move yet. The scroll itself takes
        // 1 second, ending at 1.5, and the two runs add up to 1.6.
        Run(0.4f);
        Assert.Equal(0.5f, Value);
        Run(1.2f);
        Assert.Equal(1, Value);

        ErrorsExpected = true;
        scroller.ScrollToElement(content.Object.AddChild("Plain"));
        Assert.Contains(Errors, error => error.StartsWith(
            "[Auto Scroll] There was no RectTransform component found on game object 'Plain'!", StringComparison.Ordinal));
    }

    [Fact]
    public void ANegativeRowCountIsRefused()
    {
        list.SetNodeMaxTotal(20);
        ErrorsExpected = true;
        list.SetNodeMaxTotal(-1);
        Assert.Equal(20, list.m_iNodeMaxTotal);
        Assert.Single(Errors);
    }

    /// <summary>
    /// Checks the placed rows as a set: the given row is among them, there are enough to fill the
    /// window and no more than the pool's size, and each is active, set up with its own index and
    /// positioned by it. Row 3 belongs at -300.
    /// </summary>
    private void AssertRowsAroundTheWindow(int row)
    {
        Assert.Contains(row, list.PlacedNodes.Keys);
        Assert.InRange(list.PlacedNodes.Count, 10, PoolSize);
        foreach ((int index, cRepeatingElementBase node) in list.PlacedNodes)
        {
            Assert.Equal(index, ((Row)node).Index);
            Assert.Equal(-RowHeight * index, node.Object.Require<WidgetRect>().AnchoredPosition.Y);
            Assert.True(node.Object.Active);
        }
    }

    private sealed class Row : cRepeatingElementBase
    {
        /// <summary>
        /// Starts at -1, which is no row's index, so a row placed without Setup fails the check.
        /// </summary>
        public int Index { get; private set; } = -1;

        public override void Setup(int index) => Index = index;
    }
}

/// <summary>A map of authored slots of three types, 300 units apart down a window 1000 units high.</summary>
public sealed class ScrollMapTests : EmptyWorld
{
    [Fact]
    public void SlotsAreNumberedInOrderAndGetANodeOfTheirTypeOnlyNearTheWindow()
    {
        SceneObject canvas = SceneObject.Create("UI");
        canvas.Add<Canvas>();
        SceneObject view = canvas.AddChild("View");
        view.Add(new WidgetRect { SizeDelta = new(600, 1000) });
        // The map runs upwards from its bottom, where its first slot is.
        var content = view.AddChild("Content").Add(new WidgetRect { AnchorMin = default, AnchorMax = Vector2.UnitX, Pivot = new(0.5f, 0) });
        content.SizeDelta = new Vector2(0, 6000);
        var scroller = view.Add(new cScrollViewScroller { m_ScrollRect = view.Add(new ScrollView { Content = content }) });
        // The content stays inactive until its slots all exist with their type and position, and
        // is switched on before the pooler is added.
        content.Object.Active = false;
        // Every third slot is of type 1 and the rest of type 0: 0, 0, 1, 0, 0, 1 and so on.
        cScrollNodeBase.eType[] types = [.. Enumerable.Range(0, 20).Select(i => (cScrollNodeBase.eType)(i % 3 == 2 ? 1 : 0))];
        List<cScrollNodeHolder> holders = [.. types.Select((type, i) =>
        {
            SceneObject slot = content.Object.AddChild($"Slot {i}");
            slot.Add(new WidgetRect { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 0), AnchoredPosition = new(0, 300 * i + 150) });
            return slot.Add(new cScrollNodeHolder { m_Type = type });
        })];
        content.Object.Active = true;
        Template Node<T>() where T : cScrollNodeBase, new() => new(typeof(T).Name, root =>
        {
            root.Add(new WidgetRect { SizeDelta = new(100) });
            root.Add(new T { m_Type = typeof(T) == typeof(cScrollLevelNode) ? cScrollNodeBase.eType.LEVEL : cScrollNodeBase.eType.GATE });
        });
        var pooler = view.Add(new cScrollNodePooler
        {
            m_ScrollView = scroller,
            m_NodePrefabs = [Node<cScrollLevelNode>(), Node<cScrollNodeBase>(), Node<cScrollNodeBase>()],
            m_HolderList = holders,
        });
        Run(0.2f);

        // Each pair is the slot's place among all slots and among those of its own type, both from
        // 0. Slot 3 is the third of type 0, after slots 0 and 1, so it has 2. Slot 5 is the second
        // of type 1, so it has 1.
        Assert.Equal([(0, 0), (1, 1), (2, 0), (3, 2), (5, 1)],
            new[] { 0, 1, 2, 3, 5 }.Select(i => (holders[i].m_nGeneralIndex, holders[i].m_nTypeIndex)));
        // At the bottom the window covers heights 0 to 1000. Slots 0 to 2 are centred at 150, 450
        // and 750. Slot 3, at 1050, only touches the edge and still gets a node.
        Assert.Equal(Enumerable.Range(0, 4), pooler.PlacedNodes.Keys.Order());
        Assert.Equal(3, ((cScrollLevelNode)pooler.PlacedNodes[3]).m_nLevelNumber);
        Assert.Equal(cScrollNodeBase.eType.GATE, pooler.PlacedNodes[2].m_Type);

        scroller.SetNormalizedScrollValue(1);
        Run(0.2f);
        // The window now covers 5000 to 6000. Slot 16, centred at 4950, touches its lower edge
        // just as slot 3 touched the upper one before.
        Assert.Equal(Enumerable.Range(16, 4), pooler.PlacedNodes.Keys.Order());
    }

    [Fact]
    public void ALineBetweenTwoPointsStartsAtTheFirstAndEndsAtTheSecond()
    {
        var line = SceneObject.Create("Line").Add(new cScrollLinePath { m_nLineSteps = 5 });
        line.Setup(new Vector2(10, 20), new Vector2(110, -80));
        // The line's object moves to the first point, at a depth of -5, and its points are
        // relative to it. The last of the five steps is therefore the difference of the two
        // points, (100, -100).
        Assert.Equal(new Vector3(10, 20, -5), line.Object.LocalPosition);
        Assert.Equal((Vector3.Zero, new Vector3(100, -100, 0)), (line.m_LinePoints[0], line.m_LinePoints[4]));
        Assert.Equal(0.5f, cScrollLinePath.CosineInterpolate(0, 1, 0.5f), 0.0001f);
        // The curve runs between the two middle values, so at 1 it arrives at the third, 2.
        Assert.Equal(2f, cScrollLinePath.CubicInterpolate(0, 1, 2, 3, 1), 0.0001f);
    }
}

namespace Puddlejumper.Tests;

/// <summary>A list of rows 100 units high behind a window 1000 units high, on the engine alone.</summary>
public sealed class ScrollListTests : EmptyWorld
{
    private const float RowHeight = 100;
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
        content = view.AddChild("Content").Add(new WidgetRect { AnchorMin = new(0, 1), AnchorMax = Vector2.One, Pivot = new(0.5f, 1) });
        scroller = view.Add(new cScrollViewScroller { m_ScrollRect = view.Add(new ScrollView { Content = content }) });
        var row = new Template("Row", root =>
        {
            var rect = new WidgetRect { AnchorMin = new(0, 1), AnchorMax = Vector2.One, Pivot = new(0.5f, 1), SizeDelta = new(0, RowHeight) };
            root.Add(rect);
            root.Add<Row>();
        });
        list = view.Add(new cScrollFixedNodePooler { m_ScrollView = scroller, m_NodePrefab = row, m_iNodeMaxTotal = 0 });
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };
        Frame();
    }

    private float Value => scroller.GetCurrentNormalizedScrollValue();

    private int RowObjects => content.Object.Children.Count;

    [Fact]
    public void AFewPooledRowsShowALongListAndABottomedListFollowsItsNewestRow()
    {
        list.SetNodeMaxTotal(300);
        Frame();
        Assert.Equal((0, 300 * RowHeight), (Value, content.Size.Y));
        AssertRowsAroundTheWindow(299);

        list.ScrollToIndex(0, bInstantly: true);
        Frame();
        Assert.Equal(1, Value);
        AssertRowsAroundTheWindow(0);

        list.SetNodeMaxTotal(301);
        Frame();
        Assert.Equal(1, Value);

        list.ScrollToIndex(300, bInstantly: true);
        list.SetNodeMaxTotal(305);
        Frame();
        Assert.Equal(0, Value);
        AssertRowsAroundTheWindow(304);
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

        scroller.SetNormalizedScrollValue(0.5f);
        Frame();

        Assert.NotEmpty(warnings);
        Assert.Equal(PoolSize + warnings.Count, RowObjects);
        AssertRowsAroundTheWindow(150);
    }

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
        list.SetNodeMaxTotal(1);
        Frame();
        Vector2 resting = content.AnchoredPosition;

        list.ScrollToIndex(0, bInstantly: true);
        scroller.ScrollToElement(list.PlacedNodes[0].Object.Require<WidgetRect>());
        Run(3);

        Assert.Equal(resting, content.AnchoredPosition);
        Assert.True(float.IsFinite(scroller.m_fAutoScrollToValue));
    }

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

        scroller.ScrollToValue(0.5f);
        Run(0.5f);
        Assert.InRange(Value, 0.01f, 0.49f);
        Run(0.6f);
        Assert.Equal((0.5f, false), (Value, scroller.m_bAutoScrolling));

        SceneObject far = content.Object.AddChild("Beyond the top");
        far.Add(new WidgetRect { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), AnchoredPosition = new(0, 500) });
        scroller.ScrollToElementDelayed(far, 0.5f);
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
        public int Index { get; private set; } = -1;

        public override void Setup(int index) => Index = index;
    }
}

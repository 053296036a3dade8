/*
 * Drives ScrollSnap on a real ScrollView inside a headless world, where pointer input and time
 * advance only when a test asks for frames. The constructor builds the carousel and calls Init
 * with a callback that collects reported indices in a list. Tests then place the content directly,
 * call the drag handlers, or play a whole drag through the host, and check the content's position
 * and the list.
 */
using System.Numerics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation.Scrolling;

namespace Glooby.Game.Tests.Foundation.Scrolling;

public sealed class ScrollSnapTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;
    private readonly ScrollSnap snap;
    private readonly ScrollView view;
    private readonly UIRect content;
    private readonly List<int> reported = [];

    // Five beans 200 apart in a view as wide as the screen.
    public ScrollSnapTests()
    {
        host = new HeadlessHost(world);
        var canvas = Canvas.Create("Carousel");
        var viewObject = new SceneObject("View").With<Image>(i => i.Colour = new Glooby.Engine.Maths.Colour(1, 1, 1, 0.01f));
        viewObject.AddComponent(new UIRect()).Stretch();
        var contentObject = new SceneObject("Content");
        content = contentObject.AddComponent(new UIRect { SizeDelta = new Vector2(1000, 300) });
        viewObject.Add(contentObject);
        view = viewObject.AddComponent(new ScrollView { Horizontal = true, Vertical = false, Content = content, Movement = ScrollMovement.Unrestricted });
        snap = viewObject.AddComponent(new ScrollSnap());
        canvas.Object.Add(viewObject);
        world.Add(canvas.Object);
        snap.Init(1000, 200, 4, reported.Add);
    }

    /// <summary>
    /// Item i is centred at x = 400 - 200 * i, so item 0 sits at 400 and item 4 at -400.
    /// </summary>
    [Theory]
    [InlineData(0, 400f)]
    [InlineData(4, -400f)]
    public void SetScrollPosCentresTheItemAndReportsIt(int id, float x)
    {
        snap.SetScrollPos(id, snap: false);
        Assert.Equal(x, content.AnchoredPosition.X);
        Assert.Equal([id], reported);
    }

    /// <summary>
    /// The index is (400 - x) / 200, rounded and then clamped: 3000 gives -13, held at 0, and -3000
    /// gives 17, held at 4.
    /// </summary>
    [Theory]
    [InlineData(150f, 1)]   // 1.25
    [InlineData(100f, 2)]   // 1.5 rounds to even
    [InlineData(-100f, 2)]  // 2.5 rounds to even
    [InlineData(3000f, 0)]
    [InlineData(-3000f, 4)]
    public void TheCentredIndexRoundsHalvesToEvenAndStaysInRange(float x, int index)
    {
        content.AnchoredPosition = new Vector2(x, 0);
        Assert.Equal(index, snap.CentredIndex());
    }

    [Fact]
    public void ADragReportsEachChangeOnceAndTheGlideLandsExactlyOnTheItem()
    {
        snap.SetScrollPos(0, snap: false);
        // Placing item 0 was itself reported, so the list is emptied before the drag.
        reported.Clear();
        var centre = new Vector2(540, 960);
        host.Next.Press(centre);
        host.Frame();
        // Ten steps of 25 drag the list 250 to the left, from 400 to about 150. That is index
        // 1.25, so the glide should end on item 1 at 200.
        for (int i = 1; i <= 10; i++)
        {
            host.Next.Pointer = centre - new Vector2(i * 25, 0);
            host.Frame();
        }
        host.Frames(20); // held still: the list slows below the snapping speed before the release
        host.Next.Release(centre - new Vector2(250, 0));
        host.Seconds(3f);

        Assert.Equal([1], reported);
        Assert.Equal(200f, content.AnchoredPosition.X, 0.001f);
    }

    [Fact]
    public void ANewDragStopsTheGlideWhereItIs()
    {
        content.AnchoredPosition = new Vector2(330, 0);
        // From 330 the nearest item is 0 at 400, and 0.05 seconds is too short to arrive, so the
        // glide is caught between the two.
        snap.OnEndDrag(new PointerEventData());
        host.Frame(0.05f);
        float stopped = content.AnchoredPosition.X;

        snap.OnBeginDrag(new PointerEventData());
        host.Seconds(1f);

        Assert.InRange(stopped, 330.01f, 399.99f);
        Assert.Equal(stopped, content.AnchoredPosition.X);
    }
}

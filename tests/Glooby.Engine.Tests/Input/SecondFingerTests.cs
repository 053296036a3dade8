/*
 * Checks how raw pointer input with an optional second finger becomes touches with ids and phases.
 * Each frame is fed one RawInput, and the touch list is compared as text. The frames of a test
 * build on each other, because a phase such as Moved or Stationary depends on the frame before.
 */
using System.Numerics;
using Glooby.Engine.Input;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Input;

public class SecondFingerTests
{
    private static readonly Vector2 A = new(100, 500), B = new(300, 500), C = new(400, 500);

    /// <summary>
    /// Joins touches in list order as id:phase, so a comparison covers the count, the order and the
    /// phases together.
    /// </summary>
    private static string Phases(World world) => string.Join(" ", world.Input.Touches.Select(t => $"{t.FingerId}:{t.Phase}"));

    [Fact]
    public void ASecondFingerBeginsMovesAndEndsWithTheFirst()
    {
        var world = new World();
        world.Frame(1 / 60f, new RawInput { SecondFinger = B }.Press(A));
        Assert.Equal("0:Began 1:Began", Phases(world));
        world.Frame(1 / 60f, new RawInput { Pointer = A, SecondFinger = C });
        Assert.Equal("0:Stationary 1:Moved", Phases(world));
        // The delta is measured from the previous frame: (400, 500) - (300, 500) = (100, 0).
        Assert.Equal(C - B, world.Input.GetTouch(1).DeltaPosition);
        world.Frame(1 / 60f, new RawInput().Release(A));
        Assert.Equal("0:Ended 1:Ended", Phases(world));
        world.Frame(1 / 60f, new RawInput());
        Assert.Equal(0, world.Input.TouchCount);
    }

    [Fact]
    public void ASecondFingerWithoutTheFirstIsNoTouch()
    {
        var world = new World();
        world.Frame(1 / 60f, new RawInput { SecondFinger = B });
        Assert.Equal(0, world.Input.TouchCount);
        // Lifting only the second finger leaves the first one panning alone.
        world.Frame(1 / 60f, new RawInput { SecondFinger = B }.Press(A));
        world.Frame(1 / 60f, new RawInput { Pointer = A });
        Assert.Equal("0:Stationary 1:Ended", Phases(world));
        world.Frame(1 / 60f, new RawInput { Pointer = A });
        Assert.Equal("0:Stationary", Phases(world));
    }
}

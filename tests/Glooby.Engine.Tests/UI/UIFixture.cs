using System.Numerics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Engine.Tests.UI;

/// <summary>A world with a placed canvas and a headless host: the smallest interface to poke at.</summary>
internal sealed class UIFixture
{
    public UIFixture()
    {
        World = new World();
        Host = new HeadlessHost(World);
        Canvas = Canvas.Create();
        World.Add(Canvas.Object);
        Events = EventSystem.Of(World);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public EventSystem Events { get; }

    /// <summary>A child rectangle placed at an anchor with a size and offset.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var o = new SceneObject(name);
        o.AddComponent(new UIRect()).Place(anchor, size, position);
        parent.Add(o);
        return o;
    }

    public static Image Panel(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        var o = Box(parent, name, anchor, size, position);
        return o.AddComponent(new Image());
    }

    public void Tap(Vector2 at)
    {
        Host.Next.Press(at);
        Host.Frames(2);
        Host.Next.Release(at);
        Host.Frames(2);
    }
}

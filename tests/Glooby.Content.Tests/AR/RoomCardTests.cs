using Glooby.Content.AR;
using Glooby.Engine.Animation;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Tests.AR;

public class RoomCardTests
{
    /// <summary>
    /// The room screens tell where their description card is by the paths "Base.On" to "Base.OffIdle";
    /// under any other name a hidden card reads as moving, and is told to hide (with its sound) every frame.
    /// </summary>
    [Fact]
    public void The_card_passes_through_the_four_states_the_screens_read_by_path()
    {
        var world = new World(new WorldOptions());
        var host = new HeadlessHost(world);
        var holder = new SceneObject("Description");
        var card = holder.Add(new SceneObject(ARClips.CardChild));
        var animator = holder.AddComponent(new Animator { Controller = ARClips.Card() });
        world.Add(holder);
        host.Frame();

        int Path() => animator.GetCurrentState(0).FullPathHash;
        Assert.Equal(Animator.StringToHash("Base.OffIdle"), Path());
        Assert.Equal(0f, card.Transform.LocalScale.X, 3);

        animator.SetTrigger("On");
        host.Frame();
        Assert.Equal(Animator.StringToHash("Base.On"), Path());
        host.Seconds(ARClips.CardSeconds + 0.1f);
        Assert.Equal(Animator.StringToHash("Base.OnIdle"), Path());
        Assert.Equal(1f, card.Transform.LocalScale.X, 2);

        animator.SetTrigger("Off");
        host.Frame();
        Assert.Equal(Animator.StringToHash("Base.Off"), Path());
        host.Seconds(ARClips.CardSeconds + 0.1f);
        Assert.Equal(Animator.StringToHash("Base.OffIdle"), Path());
        world.Shutdown();
    }
}

/*
 * Checks that a button with a back-key subscriber is clicked by the key, newest first, and that
 * deactivating its object hands the key to the one below. Registrations are static, so they are
 * reset around the test.
 */
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation.Platform;

namespace Glooby.Game.Tests.Foundation.Platform;

[Collection(SharedLogCollection.Name)]
public sealed class BackSubscriberTests : IDisposable
{
    public BackSubscriberTests() => AndroidBackButtonHandler.ResetForTests();

    public void Dispose() => AndroidBackButtonHandler.ResetForTests();

    [Fact]
    public void TheKeyPressesTheNewestEnabledSubscriberThenTheOneBelowIt()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        world.Add(new SceneObject("Game").With<AndroidBackButtonHandler>());
        var clicks = new List<string>();
        SceneObject Subscribed(string name)
        {
            var o = new SceneObject(name).With<Button>().With<AndroidBackButtonSubscriber>();
            o.GetComponent<Button>()!.OnClick += () => clicks.Add(name);
            return world.Add(o);
        }
        // Order matters: the popup subscribes last and so gets the first press.
        Subscribed("screen back");
        var close = Subscribed("popup close");

        host.Next.Back = true;
        host.Frame();
        // Deactivating the object takes its subscription out, so the second press reaches "screen
        // back" instead of clicking "popup close" again.
        close.SetActive(false);
        host.Next.Back = true;
        host.Frame();

        Assert.Equal(["popup close", "screen back"], clicks);
    }
}

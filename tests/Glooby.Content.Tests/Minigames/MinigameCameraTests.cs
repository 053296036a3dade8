using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Tests.Minigames;

[Collection(Scenes.SceneCollection.Name)]
public class MinigameCameraTests
{
    /// <summary>
    /// A round's own cameras leave the interface to the interface cameras: widgets cannot be culled by
    /// bounds, so a world camera that takes their layer submits every one of them each frame, off its view.
    /// </summary>
    [Fact]
    public void No_minigame_camera_draws_the_interface_layer()
    {
        GameContent.Register();
        Assert.Equal(9, MinigameCatalogue.All.Count);
        foreach (var entry in MinigameCatalogue.All)
        {
            var template = ResourceLibrary.Load<Template>(entry.TemplatePath)!;
            var cameras = template.PeekObject().GetComponentsInChildren<Camera>(includeInactive: true).Where(c => !c.PainterOrder).ToList();
            Assert.NotEmpty(cameras);
            Assert.All(cameras, c => Assert.True((c.CullingMask & Engine.UI.UILayer.Mask) == 0, $"{entry.Type}'s camera '{c.Object.Name}' takes the interface layer"));
        }
    }
}

/*
 * Checks what a minigame puts on a bean and what it takes off. Each case goes through Dressed,
 * which registers the content, builds the first look with the wanted item, runs one frame in a
 * headless world and only then applies the minigame's transforms. The helpers then read back from
 * the rig which pieces are active on the hat point and the item point.
 */
using Glooby.Content.Beans;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Content.Tests.Beans;

/// <summary>What a bean wears only in some minigames, as the minigame that loads it applies it.</summary>
[Collection(Scenes.SceneCollection.Name)]
public class BeanMinigameDressTests
{
    private static (SceneObject Bean, BeanRig Rig) Dressed(SignatureItem item, MiniGameType game)
    {
        GameContent.Register();
        // First throws when no look carries the item, so each item named in the theory needs a
        // bean that has it.
        var look = BeanLooks.All.First(l => l.Item == item);
        var world = new World();
        var bean = BeanTemplates.Build(look.Id);
        world.Add(bean);
        new HeadlessHost(world).Frame();
        MiniGameSpecificTransform.ApplyAll(bean, game);
        return (bean, bean.GetComponent<BeanRig>()!);
    }

    /// <summary>Whether a piece on the hat point shows; false for one the bean was never given.</summary>
    private static bool Shows(BeanRig rig, string name) => rig.Point(BeanRig.HatPoint).Transform.Find(name)?.Object.ActiveInHierarchy ?? false;

    /// <summary>
    /// Unlike Shows, a missing piece is an error here and not false: the bean must have a signature
    /// item.
    /// </summary>
    private static bool SignatureShows(BeanRig rig) => rig.Point(rig.Model.ItemPoint).Transform.Find(BeanRig.SignatureName)!.Object.ActiveInHierarchy;

    /// <summary>
    /// The last two flags part for a bean whose own item is goggles: in VivizIvarodove it keeps its
    /// pair and gets no second one, while the top hat bean keeps its hat and gains the goggles.
    /// </summary>
    [Theory]
    // item, minigame: chef's hat, sprout, own item, goggles
    [InlineData(SignatureItem.TopHat, MiniGameType.ZerizaroVivev, true, false, false, false)]
    [InlineData(SignatureItem.Sweatband, MiniGameType.ZerizaroVivev, true, false, true, false)]
    [InlineData(SignatureItem.TopHat, MiniGameType.VivizIvarodove, false, true, true, true)]
    [InlineData(SignatureItem.Goggles, MiniGameType.VivizIvarodove, false, true, true, false)]
    [InlineData(SignatureItem.Scarf, MiniGameType.VivedirOvizo, false, true, false, false)]
    [InlineData(SignatureItem.TopHat, MiniGameType.VivedirOvizo, false, true, true, false)]
    [InlineData(SignatureItem.TopHat, MiniGameType.VuvevudOvu, false, true, true, false)]
    public void Each_minigame_shows_and_hides_only_its_own_pieces(SignatureItem item, MiniGameType game, bool chefHat, bool sprout, bool own, bool goggles)
    {
        var (_, rig) = Dressed(item, game);
        Assert.Equal(chefHat, Shows(rig, BeanMinigameDress.ChefHatName));
        Assert.Equal(sprout, rig.Sprout.ActiveInHierarchy);
        Assert.Equal(own, SignatureShows(rig));
        Assert.Equal(goggles, Shows(rig, BeanMinigameDress.GogglesName));
    }
}

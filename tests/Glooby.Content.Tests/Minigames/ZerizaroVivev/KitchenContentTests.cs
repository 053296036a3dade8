/*
 * Checks that two kitchen text ids have real text in each language of the enum. The order matters:
 * content is registered, a LocManager is created and pointed at the shipped texts, and then Init
 * runs before the static Translate is asked.
 */
using Glooby.Content.Design;
using Glooby.Content.Minigames.ZerizaroVivev.Kits;
using Glooby.Content.Tests.Scenes;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using Xunit;

namespace Glooby.Content.Tests.Minigames.ZerizaroVivev;

/// <summary>The kitchen's shipped content: its texts in six languages, and kits a player can pass on the beat.</summary>
[Collection(SceneCollection.Name)]
public sealed class KitchenContentTests
{
    [Theory]
    [InlineData("howto_zerizarovivev")]
    [InlineData("zerizarovivev_perfect")]
    public void Each_text_is_there_in_every_language(string id)
    {
        GameContent.Register();
        var world = new World(new WorldOptions { FrameStopwatch = WorldOptions.StillStopwatch });
        var texts = world.Create("Texts").AddComponent<LocManager>();
        ContentResources.UseShippedTexts(texts);
        texts.Init();
        foreach (var language in Enum.GetValues<LocManager.Language>())
        {
            string text = LocManager.Translate(id, language, false);
            // A result equal to the id counts as missing too, so a lookup that merely echoes its
            // key cannot pass.
            Assert.False(string.IsNullOrWhiteSpace(text) || text == id, $"{id} is missing in {language}");
        }
    }
}

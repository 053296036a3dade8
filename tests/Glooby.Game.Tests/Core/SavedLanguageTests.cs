/*
 * Checks that LocManager starts with a sensible language when one of its two saved values is
 * damaged. Each case saves German with automatic detection off, spoils one value, loads the store
 * and then runs Init on a LocManager in a bare world.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Engine.Storage;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Core;

[Collection(LogCollection.Name)]
public sealed class SavedLanguageTests
{
    /// <summary>A player who chose German, then one of the two language values spoilt.</summary>
    [Theory]
    [InlineData("flag as text", LocManager.Language.German, false)]
    [InlineData("language out of range", LocManager.Language.English, true)]
    public void A_spoilt_language_value_keeps_the_choice_it_can_and_never_breaks_the_start(string damage, LocManager.Language expected, bool warned)
    {
        var store = PreferenceStore.CreateInMemory();
        store.SetInt(LocManager.AutoDetectKey, 0);
        store.SetInt(LocManager.CurrentLanguageKey, (int)LocManager.Language.German);
        // Text now stands under a key that held a number. German must survive this without a
        // warning, whereas an impossible language number falls back to English and warns.
        if (damage == "flag as text") store.SetString(LocManager.AutoDetectKey, "");
        else store.SetInt(LocManager.CurrentLanguageKey, -987654321);
        CoreWorld.FreshStart(store);

        // Capturing starts after the store is loaded, so only what is logged from here on is
        // judged.
        using var log = Log.Capture();
        var world = new World();
        var texts = new SceneObject("Texts").AddComponent(new LocManager());
        world.Add(texts.Object);
        texts.Init();
        try
        {
            Assert.Equal(expected, LocManager.CurrentLanguage());
            // Comparing with warned also fails the first case if it does warn.
            Assert.Equal(warned, log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("'current_language'", StringComparison.Ordinal)));
        }
        finally { world.Shutdown(); }
    }
}

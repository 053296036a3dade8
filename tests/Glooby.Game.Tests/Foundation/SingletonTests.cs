/*
 * Checks the two kinds of singleton, scene components and settings assets, together with two small
 * helpers, SerialisableInterface and GenericMapping. A component singleton registers when it is
 * added to an object and can be searched for in a world; a settings singleton is loaded from
 * ResourceLibrary on first use, at the path in its attribute. Instances are held statically for
 * each type, so every scenario has its own nested class and the tests shut down or disable what
 * they create. Errors and warnings are read from the captured log.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Singletons;

namespace Glooby.Game.Tests.Foundation;

[Collection(SharedLogCollection.Name)]
public class SingletonTests
{
    private sealed class Service : PersistentSingleton<Service>;

    /// <summary>
    /// Never added to a world, so that a lookup for it is bound to fail; don't create one in
    /// another test.
    /// </summary>
    private sealed class Lonely : PersistentSingleton<Lonely>;

    /// <summary>
    /// DuplicateAsset makes Instance a copy, so changes made while running don't reach the
    /// registered asset.
    /// </summary>
    [ScriptableSingleton("Tests/Singletons/Settings", DuplicateAsset = true)]
    private sealed class Settings : ScriptableSingleton<Settings>
    {
        public int volume = 5;
    }

    [ScriptableSingleton("Tests/Singletons/Missing")]
    private sealed class MissingSettings : ScriptableSingleton<MissingSettings>;

    private sealed class Undescribed : ScriptableSingleton<Undescribed>;

    private interface IStore { int Read(); }

    private sealed class Store : IStore { public int Read() => 7; }

    private sealed class StoreReference : SerialisableInterface<IStore>;

    [Fact]
    public void The_first_service_stays_and_a_second_removes_itself()
    {
        using var log = Log.Capture();
        var world = new World();
        var first = world.Create("first").AddComponent<Service>();
        var second = world.Create("second").AddComponent<Service>();
        Assert.Same(first, Service.Instance);
        Assert.True(first.Initialised);
        Assert.Contains("Duplicate instance of the singleton class [" + typeof(Service) + "]. Destroying additional copy...", log.Errors);
        // The duplicate reports itself at once but is only gone after a frame has run.
        world.Frame(1 / 60f);
        Assert.False(second.IsAlive());
        Assert.True(first.Object.KeptAcrossScenes);

        // Initialising again does nothing and returns false. Shutdown clears the static instance
        // but leaves the component in the world, where Find can pick it up again.
        Assert.False(first.Initialise());
        first.Shutdown();
        Assert.False(Service.HasInstance);
        Assert.False(first.Initialised);
        log.Clear();
        Assert.Same(first, Service.Find(world)); // searched for and initialised again
        Assert.True(first.Initialised);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Asking_for_a_missing_service_logs_every_time()
    {
        using var log = Log.Capture();
        var world = new World();
        Assert.Null(Lonely.Instance);
        Assert.Null(Lonely.Find(world));
        // One error comes from Instance and one from Find: a failed lookup isn't remembered, so
        // each call tries and logs again.
        Assert.Equal(2, log.Errors.Count(e => e == "Found no instance of Lonely in scene"));
    }

    [Fact]
    public void Settings_are_a_copy_loaded_once_when_asked()
    {
        var asset = new Settings();
        // The asset has to be registered before Instance is first read, since that read does the
        // loading.
        ResourceLibrary.Register("Tests/Singletons/Settings", asset);
        var copy = Settings.Instance!;
        Assert.NotSame(asset, copy);
        copy.volume = 9;
        Assert.Equal(5, asset.volume);
        Assert.Same(copy, Settings.Instance);
        // Clears the static copy, so that it doesn't outlive this test.
        copy.Disable();
        Assert.False(Settings.HasInstance);
    }

    [Fact]
    public void Missing_settings_warn_and_an_undescribed_type_throws()
    {
        using var log = Log.Capture();
        Assert.Null(MissingSettings.Instance);
        Assert.Equal(["No singleton asset of type 'MissingSettings' could be found in the resources at 'Tests/Singletons/Missing' to be used for the singleton base. Add one to to use"], log.Warnings);
        // With no attribute there is no path to try, so this throws, while a missing asset only
        // warns and gives null.
        var e = Assert.Throws<NullReferenceException>(() => Undescribed.Instance);
        Assert.Equal("ScriptableSingleton type Undescribed doesn't have a ScriptableSingletonAttribute descriptor attribute assigned. Add one to define how the data should be loaded", e.Message);
    }

    [Fact]
    public void Interface_reference_prefers_the_override_and_checks_the_type()
    {
        // The field takes any object, and the reference counts as true only if that object
        // implements the interface.
        var reference = new StoreReference { reference = "not a store" };
        Assert.False(reference);
        reference.reference = new Store();
        Assert.True(reference);
        var other = new Store();
        reference.Interface = other;
        // The first store is still in the reference field, so this shows that the assigned
        // interface wins over it.
        Assert.Same(other, reference.Interface);
    }

    [Fact]
    public void Mapping_reads_key_arrow_value() =>
        Assert.Equal("Banner -> True", new GenericMapping<string, bool>("Banner", true).ToString());
}

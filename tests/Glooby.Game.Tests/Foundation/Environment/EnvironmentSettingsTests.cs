/*
 * Checks that environment settings are read from a JSON resource, converted to the type of the
 * caller's default, and used to remove scene objects; the version text is checked as well. Tests
 * register the resource text first and then call EnvironmentSettings, which loads on demand and
 * keeps what it loaded. Both the resource library and the loaded settings are static, so a test
 * must start and end with both emptied.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Environment;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Foundation.Environment;

[Collection(SharedLogCollection.Name)]
public sealed class EnvironmentSettingsTests : IDisposable
{
    /// <summary>
    /// Holds one key twice and stores every value as text, so that one resource covers duplicates
    /// as well as conversion to int and bool.
    /// </summary>
    private const string Resource = """
        {"name":"beta","variables":[{"key":"lives","value":"3"},{"key":"motto","value":"one"},{"key":"motto","value":"two"},{"key":"loud","value":"True"}]}
        """;

    public EnvironmentSettingsTests()
    {
        ResourceLibrary.Clear();
        // Clearing the library alone would not do: settings already loaded by another test would
        // still answer.
        EnvironmentSettings.Forget();
    }

    public void Dispose()
    {
        ResourceLibrary.Clear();
        EnvironmentSettings.Forget();
    }

    [Fact]
    public void TheResourceGivesTheNameAndTheVariablesWithTheLaterOfTwinKeys()
    {
        ResourceLibrary.Register(EnvironmentSettings.ResourcePath, Resource);
        using LogCapture log = Log.Capture();

        Assert.True(EnvironmentSettings.EnsureInstance());
        Assert.Equal("beta", EnvironmentSettings.Name);
        Assert.Equal("two", EnvironmentSettings.GetVariable("motto", ""));
        Assert.Equal(3, EnvironmentSettings.GetVariable("lives", 0));
        Assert.True(EnvironmentSettings.GetVariable("loud", false));
        // The type of the default picks the conversion; 'two' is no integer, so the default comes
        // back just as it does for an absent key.
        Assert.Equal(7, EnvironmentSettings.GetVariable("motto", 7));
        Assert.Equal(7, EnvironmentSettings.GetVariable("absent", 7));
        // On failure the out parameter carries the given default, 5, rather than zero.
        Assert.False(EnvironmentSettings.TryGetVariable("motto", out int number, 5));
        Assert.Equal(5, number);
        Assert.True(EnvironmentSettings.HasVariable("lives"));

        // The whole log is compared, so this also shows that the lookups above did not load the
        // resource again or log their failed conversions.
        Assert.Equal(
            ["[EnvironmentSettings] Duplicate variable value under the key 'motto'. The previous value of 'one' will be replaced with 'two'",
             "[EnvironmentSettings] Initialised for environment 'beta'"],
            log.Messages);
    }

    [Fact]
    public void AMissingOrBrokenResourceLeavesDefaultsAndIsTriedAgain()
    {
        using LogCapture log = Log.Capture();
        Assert.False(EnvironmentSettings.TryGetVariable("lives", out int lives, 4));
        Assert.False(EnvironmentSettings.TryGetVariable("lives", out lives, 4));
        Assert.Equal(4, lives);
        // One error for each lookup: a failed load is not remembered, which is what lets a
        // resource registered later be picked up.
        Assert.Equal(2, log.Errors.Count(e => e == "[EnvironmentSettings] Failed to find the build resource file"));

        // The JSON breaks off in the middle of a variable, so parsing fails although the name
        // could already be read.
        ResourceLibrary.Register(EnvironmentSettings.ResourcePath, """{"name":"beta","variables":[{"key":""");
        Assert.False(EnvironmentSettings.EnsureInstance());
        // Only the prefix is compared, since the rest is the parser's own wording.
        Assert.StartsWith("[EnvironmentSettings] Failed to parse the build resource file. ERROR: ", log.Errors.Last(), StringComparison.Ordinal);

        ResourceLibrary.Register(EnvironmentSettings.ResourcePath, Resource);
        Assert.True(EnvironmentSettings.EnsureInstance());
    }

    [Fact]
    public void AnObjectIsRemovedOnlyInAnEnvironmentNamedExactly()
    {
        ResourceLibrary.Register(EnvironmentSettings.ResourcePath, Resource);
        var world = new World();
        var host = new HeadlessHost(world);
        // Nothing has loaded the settings yet, so the component's own check has to trigger the
        // load during the frame.
        SceneObject removed = world.Add(new SceneObject("debug panel").With<DestroyForEnvironment>(d => d.DestroyForEnvironments = ["alpha", "beta"]));
        // Differs from the environment 'beta' only in its capital, which is enough to keep the
        // object.
        SceneObject kept = world.Add(new SceneObject("banner").With<DestroyForEnvironment>(d => d.DestroyForEnvironments = ["Beta"]));
        host.Frame();

        Assert.True(removed.IsDestroyed);
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void TheVersionTextHasTheRevisionOnItsSecondLine()
    {
        Assert.Matches("^[0-9a-f]{40}$", VersionNumber.SSH_ID);
        Assert.Equal("v1.1\n" + VersionNumber.SSH_ID, VersionNumber.DisplayText);
    }
}

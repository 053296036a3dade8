/*
 * Exercises MultiDataManager, which holds several named profiles at once and keeps one file for
 * each name. The tests follow a profile from GetProfile, which loads or creates it, through saving
 * to closing, and compare the manager's memory with the files on disk. Failures are mostly seen as
 * a false or null result together with a logged error, so Log.Capture has to start before the
 * failing call. The folder comes from SaveFolderFixture, and the log and that folder setting are
 * process-wide, hence the shared collection.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Game.Foundation.SaveData;
using static Glooby.Game.Tests.Foundation.SaveData.ProfileFileTests;

namespace Glooby.Game.Tests.Foundation.SaveData;

[Collection(SharedLogCollection.Name)]
public sealed class MultiDataManagerTests : SaveFolderFixture
{
    [Fact]
    public void EachNameHasItsOwnProfileAndFileAndDefaultsGoByExactClass()
    {
        var start = new TownProfile { townLevel = 5 };
        var manager = new MultiDataManager { DefaultDataProfiles = [new() { type = typeof(TownProfile), profile = start }] };

        TownProfile pip = manager.GetProfile<TownProfile>("pip")!;
        DataProfile plain = manager.GetProfile<DataProfile>("plain")!;
        Assert.Equal(("pip", 5, true), (pip.Name, pip.townLevel, pip.IsManaged));
        Assert.IsType<DataProfile>(plain); // a default for a derived class is not one for its base
        // A held profile is returned as it is when the requested class is its own or a base of it;
        // an unrelated class throws at the cast.
        Assert.Same(pip, manager.GetProfile<DataProfile>("pip"));
        Assert.Throws<InvalidCastException>(() => manager.GetProfile<GardenProfile>("pip"));

        pip.townLevel = 6;
        Assert.True(pip.SaveProfile());
        Assert.True(manager.SaveAllProfiles());
        Assert.True(File.Exists(FileOf("pip")) && File.Exists(FileOf("plain")));
        // Closing without saving loses nothing here, because level 6 was written just above.
        Assert.True(manager.CloseAllProfiles(saveBeforeClose: false));
        Assert.False(pip.IsManaged || manager.HasLoadedProfile("pip"));
        Assert.True(manager.HasProfileData("pip"));

        // This manager has no defaults, so 6 can only come from the file.
        Assert.Equal(6, new MultiDataManager().GetProfile<TownProfile>("pip")!.townLevel);
        // A debug override wins over an existing file: the level is 1, though the file holds 6.
        var tester = new MultiDataManager { DebugOverrideDataProfiles = [new() { type = typeof(TownProfile), profile = new TownProfile { townLevel = 1 } }] };
        Assert.Equal(1, tester.GetProfile<TownProfile>("pip")!.townLevel);
    }

    [Fact]
    public void ClosingAllKeepsOnlyTheProfileWhoseSaveFailed()
    {
        var manager = new MultiDataManager();
        DataProfile a = manager.GetProfile<DataProfile>("a")!;
        // The failing profile sits between two good ones, which shows that closing carries on past
        // a failure.
        manager.GetProfile<BrokenProfile>("b");
        DataProfile c = manager.GetProfile<DataProfile>("c")!;
        using LogCapture log = Log.Capture();

        Assert.False(manager.CloseAllProfiles(saveBeforeClose: true));

        Assert.Equal((false, true, false), (manager.HasLoadedProfile("a"), manager.HasLoadedProfile("b"), manager.HasLoadedProfile("c")));
        Assert.False(a.IsManaged || c.IsManaged);
        Assert.Single(log.Errors, e => e == "MultiDataManager was unable to save the profile 'b' while closing it. Profile was not closed");
        // 'b' is still held and still can't be written, so saving all fails again until it is
        // closed without a save.
        Assert.False(manager.SaveAllProfiles());
        Assert.True(manager.CloseProfile(saveBeforeClose: false, "b"));
    }

    [Fact]
    public void NamesThatAreNotHeldOrFilesThatAreDamagedAreReported()
    {
        Directory.CreateDirectory(SaveFolder);
        // These bytes begin like a gzip file but stop inside its header, so the file exists and
        // can't be read.
        File.WriteAllBytes(FileOf("pip"), [0x1F, 0x8B, 0x08]);
        var manager = new MultiDataManager();
        using LogCapture log = Log.Capture();

        Assert.False(manager.SaveProfile("nobody"));
        Assert.False(manager.CloseProfile("nobody"));
        Assert.Null(manager.GetProfile<DataProfile>("pip"));
        Assert.Equal(3, log.Errors.Count());
        Assert.Equal("MultiDataManager is unable to save the profile 'nobody' as there is no active profile with this name", log.Errors.ElementAt(0));
        Assert.Equal("MultiDataManager is unable to close the profile 'nobody' as there is no active profile with this name", log.Errors.ElementAt(1));
        Assert.StartsWith("MultiDataManager is unable to load a profile of type 'DataProfile' for 'pip'. ERROR: ", log.Errors.ElementAt(2), StringComparison.Ordinal);
        // The failed load left nothing held under 'pip', and closing an empty manager counts as
        // success.
        Assert.True(manager.CloseAllProfiles(saveBeforeClose: true));
    }

    [Fact]
    public void DeletingRemovesOnlyTheProfileFilesDirectlyInTheFolder()
    {
        var manager = new MultiDataManager();
        Assert.False(manager.DeleteProfileData());
        Directory.CreateDirectory(Path.Combine(SaveFolder, "old"));
        // False means nothing was deleted, whether the folder is missing or merely holds no
        // profile files; a subfolder doesn't count.
        Assert.False(manager.DeleteProfileData());

        // The near misses are another extension, an extension that only starts with "data", and a
        // matching file one level down.
        string[] kept = [Path.Combine(SaveFolder, "c.txt"), Path.Combine(SaveFolder, "d.database"), Path.Combine(SaveFolder, "old", "e.data")];
        DataProfile held = manager.GetProfile<DataProfile>("a")!;
        foreach (string file in (string[])[FileOf("a"), FileOf("b"), .. kept]) File.WriteAllText(file, "");

        Assert.True(manager.DeleteProfileData());
        Assert.False(File.Exists(FileOf("a")) || File.Exists(FileOf("b")));
        Assert.All(kept, file => Assert.True(File.Exists(file)));
        // Deleting files leaves loaded profiles alone: the same object is still held.
        Assert.Same(held, manager.GetProfile<DataProfile>("a"));
    }

    [Fact]
    public void TheLoadedInstanceStartsEmptyAndSavesEverythingWhenLetGo()
    {
        SaveDataResources.Register();
        var asset = ResourceLibrary.Load<MultiDataManager>(MultiDataManager.ResourcePath)!;
        // This profile is held by the registered asset, not by the instance, which is why the
        // instance starts empty and no file for it appears at the end.
        asset.GetProfile<DataProfile>("asset");
        MultiDataManager manager = MultiDataManager.Instance!;
        Assert.False(manager.HasLoadedProfile("asset"));

        DataProfile one = manager.GetProfile<DataProfile>("one")!;
        manager.GetProfile<DataProfile>("two");
        // Disable saves and closes what the instance holds, then clears the static instance.
        manager.Disable();

        Assert.False(MultiDataManager.HasInstance);
        Assert.False(one.IsManaged);
        Assert.True(File.Exists(FileOf("one")) && File.Exists(FileOf("two")));
        Assert.False(File.Exists(FileOf("asset")));
    }
}

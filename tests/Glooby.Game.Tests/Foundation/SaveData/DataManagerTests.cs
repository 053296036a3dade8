/*
 * Checks the life of the one profile a DataManager holds: created or loaded on first request,
 * saved, closed or deleted. GetProfile chooses between a debug override, the file and a copy of
 * the default profile, then manages the result, so that a save asked of the profile itself goes
 * through the manager. Most failures are logged and reported as null or false, and the tests read
 * them from a captured log. The fixture supplies the save folder, and a second manager is used
 * where a value must come from disk.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Resources;
using Glooby.Game.Foundation.SaveData;
using static Glooby.Game.Tests.Foundation.SaveData.ProfileFileTests;

namespace Glooby.Game.Tests.Foundation.SaveData;

[Collection(SharedLogCollection.Name)]
public sealed class DataManagerTests : SaveFolderFixture
{
    [Fact]
    public void AFirstRequestWithoutAFileHoldsANewProfileThatSavesItselfThroughTheManager()
    {
        var manager = new DataManager();
        Assert.False(manager.HasProfileData());

        TownProfile town = manager.GetProfile<TownProfile>()!;
        Assert.Equal(("default", true), (town.Name, town.IsManaged));
        Assert.True(manager.HasProfileData()); // held, though there is no file yet
        Assert.False(File.Exists(FileOf("default")));

        town.townLevel = 3;
        town.WriteKey("coins", 40);
        Assert.True(town.SaveProfile());
        // Closing without a save loses nothing here, since the profile has just been written. It
        // does cut the link to the manager, so the profile can no longer save itself.
        Assert.True(manager.CloseProfile(saveBeforeClose: false));
        Assert.False(town.IsManaged);
        Assert.False(town.SaveProfile()); // nobody listens any more

        // A new manager holds nothing yet, so 3 and 40 can only have come from the file.
        TownProfile again = new DataManager().GetProfile<TownProfile>()!;
        Assert.Equal((3, 40), (again.townLevel, again.ReadKeyedInt("coins", 0)));
    }

    [Fact]
    public void TheHeldProfileServesItsOwnClassAndItsBasesOnly()
    {
        var manager = new DataManager();
        TownProfile town = manager.GetProfile<TownProfile>()!;
        Assert.Same(town, manager.GetProfile<DataProfile>());
        Assert.Same(town, manager.GetProfile(typeof(IKeyedData)));

        // A held profile of the wrong class throws instead of being logged or replaced, so callers
        // must ask for its own type or a base of it.
        var error = Assert.Throws<InvalidCastException>(() => manager.GetProfile<GardenProfile>());
        Assert.Equal("DataManager is unable to load the profile 'default (TownProfile)' as the type 'GardenProfile'", error.Message);
    }

    [Fact]
    public void ADamagedFileIsReportedAndNeverReplacedByTheDefault()
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(FileOf("default"), "not a profile");
        // The default carries level 9 so that a silent fallback would yield a profile; null shows
        // that a file which cannot be read is not treated as a missing one.
        var manager = new DataManager { DefaultDataProfile = new TownProfile { townLevel = 9 } };
        using LogCapture log = Log.Capture();

        Assert.Null(manager.GetProfile<TownProfile>());
        Assert.False(manager.HasLoadedProfile());
        Assert.StartsWith("DataManager is unable to load a profile of type 'TownProfile'. ERROR: The profile file", Assert.Single(log.Errors), StringComparison.Ordinal);
        // The damaged text stays on disk unchanged, so the player's data is not overwritten.
        Assert.Equal("not a profile", File.ReadAllText(FileOf("default")));
    }

    [Fact]
    public void ANewPlayerStartsFromACopyOfTheDefaultAndTheOverrideBeatsAFile()
    {
        var start = new TownProfile { townLevel = 2 };
        start.WriteKey("coins", 10);
        var manager = new DataManager { DefaultDataProfile = start, DataFileName = "pip" };

        TownProfile town = manager.GetProfile<TownProfile>()!;
        Assert.NotSame(start, town);
        Assert.Equal(("pip", 2, 10), (town.Name, town.townLevel, town.ReadKeyedInt("coins", 0)));
        // Writing 11 to the copy leaves 10 in the default, so the keyed values are copied too and
        // not shared between the two profiles.
        town.WriteKey("coins", 11);
        Assert.Equal(10, start.ReadKeyedInt("coins", 0));
        // Writes the "pip" file with level 2, giving the override below a real file to beat: 7
        // must win over 2.
        Assert.True(manager.CloseProfile(saveBeforeClose: true));

        var trial = new TownProfile { townLevel = 7 };
        var tester = new DataManager { DataFileName = "pip", DebugOverrideDataProfile = trial };
        Assert.Equal(7, tester.GetProfile<TownProfile>()!.townLevel);

        using LogCapture log = Log.Capture();
        // No file exists for "nobody", so the default is tried. It is a plain DataProfile, which
        // cannot serve as the derived TownProfile, and the request ends in null with one error.
        var mismatched = new DataManager { DataFileName = "nobody", DefaultDataProfile = new DataProfile() };
        Assert.Null(mismatched.GetProfile<TownProfile>());
        Assert.Contains("non-compatible", Assert.Single(log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void SavesCanBeSwitchedOffAndAFailedSaveKeepsTheProfileOpen()
    {
        var quiet = new DataManager { ProcessProfileSaves = false };
        quiet.GetProfile<TownProfile>();
        // With saves switched off the call still reports success but writes nothing, not even the
        // folder.
        Assert.True(quiet.SaveProfile());
        Assert.False(Directory.Exists(SaveFolder));

        var manager = new DataManager();
        using LogCapture log = Log.Capture();
        Assert.False(manager.SaveProfile());
        // Both calls return false with no profile open, yet only one error is logged between them.
        Assert.False(manager.CloseProfile(saveBeforeClose: true));
        Assert.Equal(["DataManager is unable to save the active profile as there is no active profile"], log.Errors);

        log.Clear();
        manager.GetProfile<BrokenProfile>();
        // The save fails, so closing is abandoned and the profile stays held. Two errors result,
        // in order: the failed save, then the refused close.
        Assert.False(manager.CloseProfile(saveBeforeClose: true));
        Assert.True(manager.HasLoadedProfile());
        Assert.Equal(2, log.Errors.Count());
        Assert.StartsWith("DataManager is unable to save the profile 'default (BrokenProfile)' as an error occurred. ERROR: ", log.Errors.ElementAt(0), StringComparison.Ordinal);
        Assert.Equal("DataManager was unable to save the profile 'default (BrokenProfile)' while closing it. Profile was not closed", log.Errors.ElementAt(1));
        // Closing without a save is the way to let go of a profile that cannot be written.
        Assert.True(manager.CloseProfile(saveBeforeClose: false));
    }

    [Fact]
    public void DeletingTheFileKeepsTheHeldProfile()
    {
        var manager = new DataManager();
        using LogCapture log = Log.Capture();
        // Having nothing to delete gives false but no error, as the empty log at the end confirms.
        Assert.False(manager.DeleteProfileData()); // no folder yet

        DataProfile profile = manager.GetProfile<DataProfile>()!;
        manager.SaveProfile();
        Assert.True(manager.DeleteProfileData());
        Assert.False(File.Exists(FileOf("default")));
        // Deleting touches only the file: the manager goes on returning the same profile object.
        Assert.Same(profile, manager.GetProfile<DataProfile>());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void ABadFileNameIsRefusedWithoutThrowing()
    {
        // This name would lead out of the save folder. The load, the check and the delete each
        // refuse it with one logged error, three in all, and no file appears outside.
        var manager = new DataManager { DataFileName = "../outside" };
        using LogCapture log = Log.Capture();
        Assert.Null(manager.GetProfile<DataProfile>());
        Assert.False(manager.HasProfileData());
        Assert.False(manager.DeleteProfileData());
        Assert.Equal(3, log.Errors.Count());
        Assert.False(File.Exists(Path.Combine(folder, "outside.data")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLoadedInstanceIsACopyThatClosesItsProfileWhenLetGo(bool saveActiveOnDestroy)
    {
        SaveDataResources.Register();
        DataManager manager = DataManager.Instance!;
        // Instance is a copy of the registered resource, so setting SaveActiveOnDestroy on it
        // leaves the shared one alone.
        Assert.NotSame(ResourceLibrary.Load<DataManager>(DataManager.ResourcePath), manager);
        manager.SaveActiveOnDestroy = saveActiveOnDestroy;
        DataProfile profile = manager.GetProfile<DataProfile>()!;

        manager.Disable();

        Assert.False(DataManager.HasInstance);
        Assert.False(profile.IsManaged);
        Assert.False(profile.SaveProfile());
        Assert.Equal(saveActiveOnDestroy, File.Exists(FileOf("default")));
        // With saving on, the profile is written and closed. With saving off, no file is written
        // and the manager still holds the profile, although the profile is no longer managed in
        // either case.
        Assert.Equal(!saveActiveOnDestroy, manager.HasLoadedProfile());
    }
}

using Glooby.Engine.Diagnostics;
using Glooby.Game.Foundation.Singletons;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>
/// Holds one profile in one file. The first request reads the file, or, when there is none, starts from
/// the default profile (or an empty one); the held profile saves itself through this manager.
/// </summary>
[ScriptableSingleton(ResourcePath, DuplicateAsset = true)]
public sealed class DataManager : ProfileManager<DataManager>
{
    public const string ResourcePath = "Korvanta/SaveData/DataManager";
    public const string DefaultFileName = "default";

    private string dataFileName = DefaultFileName;
    private DataProfile? loadedProfile;

    /// <summary>The file's name, which is also the name given to the held profile.</summary>
    public string DataFileName { get => dataFileName; set => dataFileName = value ?? ""; }

    /// <summary>What a player without a file starts from; nothing means an empty profile.</summary>
    public DataProfile? DefaultDataProfile { get; set; }

    /// <summary>When set, a copy of it is used instead of the file, to try a given state.</summary>
    public DataProfile? DebugOverrideDataProfile { get; set; }

    public bool HasLoadedProfile() => loadedProfile is not null;

    public bool HasProfileData()
    {
        if (loadedProfile is not null) return true;
        try
        {
            return File.Exists(StoragePath(dataFileName));
        }
        catch (ArgumentException e)
        {
            Log.Error(Format("{0} is unable to look for the profile file '{1}'. ERROR: {2}", this, dataFileName, e.Message));
            return false;
        }
    }

    public TProfile? GetProfile<TProfile>() where TProfile : DataProfile => (TProfile?)GetProfile(typeof(TProfile));

    /// <summary>
    /// The held profile, read or made on the first request. Nothing when its file could not be read;
    /// throws when the held profile is not a <paramref name="profileType"/>.
    /// </summary>
    public DataProfile? GetProfile(Type profileType)
    {
        ArgumentNullException.ThrowIfNull(profileType);
        if (loadedProfile is not null)
        {
            CheckHeldType(loadedProfile, profileType, this);
            return loadedProfile;
        }
        return EstablishProfileObject(profileType) ? loadedProfile : null;
    }

    public bool SaveProfile()
    {
        if (loadedProfile is null)
        {
            Log.Error(Format("{0} is unable to save the active profile as there is no active profile", this));
            return false;
        }
        return WriteProfile(loadedProfile, dataFileName, loadedProfile);
    }

    /// <summary>Lets the held profile go; when its save fails it stays held.</summary>
    public bool CloseProfile(bool saveBeforeClose)
    {
        if (loadedProfile is null) return false;
        if (saveBeforeClose && !SaveProfile())
        {
            Log.Error(Format("{0} was unable to save the profile '{1}' while closing it. Profile was not closed", this, loadedProfile));
            return false;
        }
        Release(loadedProfile);
        loadedProfile = null;
        return true;
    }

    /// <summary>Removes the file; a held profile stays held. A missing folder gives false without a log.</summary>
    public bool DeleteProfileData()
    {
        string path = dataFileName;
        try
        {
            path = StoragePath(dataFileName);
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception e)
        {
            Log.Error(Format("Unable to clear the file at '{0}'. ERROR: {1}", path, e.Message));
            return false;
        }
    }

    protected override DataManager Duplicate()
    {
        var copy = base.Duplicate();
        copy.loadedProfile = null;
        return copy;
    }

    protected override bool SaveRequested(DataProfile profile)
    {
        if (!ReferenceEquals(profile, loadedProfile))
            throw new InvalidOperationException(Format("{0} was unable to handle the remote saving of '{1}' as it is not the loaded profile. This should not happen", this, profile));
        return SaveProfile();
    }

    protected override void CloseOnDisable() => CloseProfile(true);

    protected override void ReleaseOnDisable()
    {
        if (loadedProfile is not null) Release(loadedProfile);
    }

    private bool EstablishProfileObject(Type profileType)
    {
        DataProfile? profile;
        if (DebugOverrideDataProfile is not null)
        {
            if (!TryCopy(DebugOverrideDataProfile, profileType, out profile)) return false;
        }
        else
        {
            if (!TryReadFile(dataFileName, profileType, out profile, out Exception? error))
            {
                Log.Error(Format("{0} is unable to load a profile of type '{1}'. ERROR: {2}", this, profileType.Name, error!.Message));
                return false;
            }
            if (profile is null && !TryMakeDefault(DefaultDataProfile, profileType, out profile)) return false;
        }
        if (profile is null)
        {
            Log.Error(Format("{0} was unable to retrieve data for the profile. Something went wrong", this));
            return false;
        }
        Hold(profile, dataFileName);
        loadedProfile = profile;
        return true;
    }
}

using Glooby.Engine.Diagnostics;
using Glooby.Game.Foundation.Singletons;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>
/// Holds any number of profiles by name, one file per name. A name without a file starts from the
/// default of its profile class (or an empty profile).
/// </summary>
[ScriptableSingleton(ResourcePath, DuplicateAsset = true)]
public sealed class MultiDataManager : ProfileManager<MultiDataManager>
{
    public const string ResourcePath = "Korvanta/SaveData/MultiDataManager";

    private Dictionary<string, DataProfile> loadedProfiles = new(StringComparer.Ordinal);
    private DefaultProfilePool? defaultPool;
    private DefaultProfilePool? overridePool;
    private DefaultProfilePool.PoolEntry[]? defaultDataProfiles;
    private DefaultProfilePool.PoolEntry[]? debugOverrideDataProfiles;

    /// <summary>The default profile of each profile class.</summary>
    public DefaultProfilePool.PoolEntry[] DefaultDataProfiles
    {
        get => defaultPool?.GetAssociations() ?? defaultDataProfiles ?? [];
        set
        {
            defaultDataProfiles = value is null ? [] : [.. value];
            defaultPool = new DefaultProfilePool(defaultDataProfiles);
        }
    }

    /// <summary>Profiles used instead of the files, by profile class, to try a given state.</summary>
    public DefaultProfilePool.PoolEntry[] DebugOverrideDataProfiles
    {
        get => overridePool?.GetAssociations() ?? debugOverrideDataProfiles ?? [];
        set
        {
            debugOverrideDataProfiles = value is null ? [] : [.. value];
            overridePool = new DefaultProfilePool(debugOverrideDataProfiles);
        }
    }

    public bool HasLoadedProfile(string name) => loadedProfiles.ContainsKey(name);

    public bool HasProfileData(string name)
    {
        if (loadedProfiles.ContainsKey(name)) return true;
        try
        {
            return File.Exists(StoragePath(name));
        }
        catch (ArgumentException e)
        {
            Log.Error(Format("{0} is unable to look for the profile file '{1}'. ERROR: {2}", this, name, e.Message));
            return false;
        }
    }

    public TProfile? GetProfile<TProfile>(string name) where TProfile : DataProfile => (TProfile?)GetProfile(typeof(TProfile), name);

    /// <summary>
    /// The profile held under <paramref name="name"/>, read or made on its first request. Nothing when its
    /// file could not be read; throws when the held profile is not a <paramref name="profileType"/>.
    /// </summary>
    public DataProfile? GetProfile(Type profileType, string name)
    {
        ArgumentNullException.ThrowIfNull(profileType);
        ArgumentNullException.ThrowIfNull(name);
        if (loadedProfiles.TryGetValue(name, out DataProfile? held))
        {
            CheckHeldType(held, profileType, this);
            return held;
        }
        return EstablishProfileObject(profileType, name) ? loadedProfiles[name] : null;
    }

    public bool SaveProfile(string name)
    {
        if (!loadedProfiles.TryGetValue(name, out DataProfile? profile))
        {
            Log.Error(Format("{0} is unable to save the profile '{1}' as there is no active profile with this name", this, name));
            return false;
        }
        return WriteProfile(profile, name, name);
    }

    /// <summary>Tries every held profile; true only when all of them were saved.</summary>
    public bool SaveAllProfiles()
    {
        bool all = true;
        foreach (string name in loadedProfiles.Keys.ToArray())
            all &= SaveProfile(name);
        return all;
    }

    public bool CloseProfile(string name) => CloseProfile(true, name);

    public bool CloseProfile(bool saveBeforeClose, string name)
    {
        if (!loadedProfiles.TryGetValue(name, out DataProfile? profile))
        {
            Log.Error(Format("{0} is unable to close the profile '{1}' as there is no active profile with this name", this, name));
            return false;
        }
        if (!SavedForClosing(saveBeforeClose, name)) return false;
        if (!loadedProfiles.Remove(name))
        {
            Log.Error(Format("{0} unable to remove the profile '{1}' from the active list. Profile was not closed", this, name));
            return false;
        }
        Release(profile);
        return true;
    }

    /// <summary>Closes every held profile; one whose save fails stays held. True when none is held afterwards.</summary>
    public bool CloseAllProfiles(bool saveBeforeClose)
    {
        if (loadedProfiles.Count == 0) return true;
        foreach (string name in loadedProfiles.Keys.ToArray())
        {
            if (!SavedForClosing(saveBeforeClose, name)) continue;
            if (loadedProfiles.Remove(name, out DataProfile? profile)) Release(profile);
        }
        return loadedProfiles.Count == 0;
    }

    /// <summary>
    /// Deletes every profile file directly in the storage folder; held profiles stay held. False when
    /// there was no such file, or a deletion failed.
    /// </summary>
    public bool DeleteProfileData()
    {
        string folder = StorageFolder;
        if (!Directory.Exists(folder)) return false;
        string suffix = "." + DataStorageExtension;
        // The file system's pattern also takes longer extensions on some platforms, so the suffix is checked exactly.
        string[] files = [.. Directory.GetFiles(folder, "*" + suffix, SearchOption.TopDirectoryOnly)
            .Where(file => file.EndsWith(suffix, StringComparison.Ordinal))];
        if (files.Length == 0) return false;
        bool all = true;
        foreach (string file in files)
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception e)
            {
                Log.Error(Format("Unable to delete the identified profile file '{0}'. ERROR: {1}", file, e.Message));
                all = false;
            }
        }
        return all;
    }

    protected override MultiDataManager Duplicate()
    {
        var copy = base.Duplicate();
        copy.loadedProfiles = new(StringComparer.Ordinal);
        copy.defaultPool = null;
        copy.overridePool = null;
        return copy;
    }

    protected override bool SaveRequested(DataProfile profile)
    {
        foreach (var (name, held) in loadedProfiles)
            if (ReferenceEquals(held, profile)) return SaveProfile(name);
        throw new InvalidOperationException(Format("{0} was unable to handle the remote saving of '{1}' as it was not included in the loaded profiles. This should not happen", this, profile));
    }

    protected override void CloseOnDisable() => CloseAllProfiles(true);

    protected override void ReleaseOnDisable()
    {
        foreach (DataProfile profile in loadedProfiles.Values) Release(profile);
    }

    private bool SavedForClosing(bool saveBeforeClose, string name)
    {
        if (!saveBeforeClose || SaveProfile(name)) return true;
        Log.Error(Format("{0} was unable to save the profile '{1}' while closing it. Profile was not closed", this, name));
        return false;
    }

    private bool EstablishProfileObject(Type profileType, string name)
    {
        if (defaultPool is null && defaultDataProfiles is not null) defaultPool = new DefaultProfilePool(defaultDataProfiles);
        if (overridePool is null && debugOverrideDataProfiles is not null) overridePool = new DefaultProfilePool(debugOverrideDataProfiles);

        DataProfile? profile;
        if (overridePool?.GetAssociation(profileType) is { } debugProfile)
        {
            if (!TryCopy(debugProfile, profileType, out profile)) return false;
        }
        else
        {
            if (!TryReadFile(name, profileType, out profile, out Exception? error))
            {
                Log.Error(Format("{0} is unable to load a profile of type '{1}' for '{2}'. ERROR: {3}", this, profileType.Name, name, error!.Message));
                return false;
            }
            if (profile is null && !TryMakeDefault(defaultPool?.GetAssociation(profileType), profileType, out profile)) return false;
        }
        if (profile is null)
        {
            Log.Error(Format("{0} was unable to retrieve data for the profile '{1}'. Something went wrong", this, name));
            return false;
        }
        Hold(profile, name);
        loadedProfiles[name] = profile;
        return true;
    }
}

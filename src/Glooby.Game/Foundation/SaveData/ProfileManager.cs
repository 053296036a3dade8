using System.Globalization;
using Glooby.Engine.Diagnostics;
using Glooby.Game.Foundation.Singletons;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>
/// What the save-data managers share: where their files go, how a held profile is written, and how a
/// profile is read from its file, or else made from a default, and then held.
/// </summary>
public abstract class ProfileManager<T> : ScriptableSingleton<T> where T : ProfileManager<T>
{
    public const string DefaultSubDirectory = "SaveData/";
    public const string DefaultExtension = "data";

    private string dataStorageSubDirectory = DefaultSubDirectory;
    private string dataStorageExtension = DefaultExtension;

    public string DataStorageSubDirectory { get => dataStorageSubDirectory; set => dataStorageSubDirectory = value ?? ""; }
    public string DataStorageExtension { get => dataStorageExtension; set => dataStorageExtension = value ?? ""; }

    /// <summary>Save and close what is held when the manager is let go.</summary>
    public bool SaveActiveOnDestroy { get; set; } = true;

    /// <summary>When off, saves report success without writing: for trying things out without touching files.</summary>
    public bool ProcessProfileSaves { get; set; } = true;

    public DataProcessingBlock? ProcessingBlock { get; set; }

    /// <summary>The file of the profile called <paramref name="name"/>; throws for a name that would leave the folder.</summary>
    protected string StoragePath(string name) => DataIOUtility.GetStoragePath(name, dataStorageExtension, dataStorageSubDirectory);

    protected string StorageFolder => Path.Combine(DataIOUtility.PersistentDataFolder, dataStorageSubDirectory);

    /// <summary>Writes the profile to the file of <paramref name="name"/>; a failure is logged and keeps the previous file.</summary>
    protected bool WriteProfile(DataProfile profile, string name, object label)
    {
        if (!ProcessProfileSaves) return true;
        try
        {
            DataIOUtility.SaveProfile(StoragePath(name), profile, ProcessingBlock);
            return true;
        }
        catch (Exception e)
        {
            Log.Error(Format("{0} is unable to save the profile '{1}' as an error occurred. ERROR: {2}", this, label, e.Message));
            return false;
        }
    }

    /// <summary>
    /// Reads the file of <paramref name="name"/>. No file gives true and nothing; any other failure gives
    /// false with the error, so that a damaged file is never quietly replaced by a default.
    /// </summary>
    protected bool TryReadFile(string name, Type profileType, out DataProfile? profile, out Exception? error)
    {
        error = null;
        try
        {
            profile = DataIOUtility.LoadProfile(StoragePath(name), profileType, ProcessingBlock);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            profile = null;
        }
        catch (Exception e)
        {
            profile = null;
            error = e;
            return false;
        }
        return true;
    }

    /// <summary>A working copy of <paramref name="baseProfile"/> for <paramref name="profileType"/>; false when it cannot serve as one.</summary>
    protected static bool TryCopy(DataProfile baseProfile, Type profileType, out DataProfile? profile)
    {
        if (!DataIOUtility.CloneProfileFromBase(baseProfile, profileType, out profile)) return false;
        profile!.ProcessPostDeserialisation();
        return true;
    }

    /// <summary>A copy of the default when there is one, else a new empty profile (nothing for a class that is no concrete profile).</summary>
    protected static bool TryMakeDefault(DataProfile? defaultProfile, Type profileType, out DataProfile? profile)
    {
        if (defaultProfile is not null) return TryCopy(defaultProfile, profileType, out profile);
        profile = DataProfileType.DATA_PROFILE_TYPE.IsAssignableFrom(profileType) && !profileType.IsAbstract
            ? (DataProfile?)Activator.CreateInstance(profileType)
            : null;
        profile?.ProcessPostDeserialisation();
        return true;
    }

    protected static void CheckHeldType(DataProfile held, Type profileType, object manager)
    {
        if (!profileType.IsInstanceOfType(held))
            throw new InvalidCastException(Format("{0} is unable to load the profile '{1}' as the type '{2}'", manager, held, profileType.Name));
    }

    /// <summary>Takes the profile in: named, marked as managed, and saved through this manager when it asks.</summary>
    protected void Hold(DataProfile profile, string name)
    {
        profile.Name = name;
        profile.IsManaged = true;
        profile.OnSaveProfile += SaveRequested;
    }

    protected void Release(DataProfile profile)
    {
        profile.OnSaveProfile -= SaveRequested;
        profile.IsManaged = false;
    }

    /// <summary>A held profile's own <see cref="DataProfile.SaveProfile"/>.</summary>
    protected abstract bool SaveRequested(DataProfile profile);

    /// <summary>Closes everything with saving at the end.</summary>
    protected abstract void CloseOnDisable();

    /// <summary>Lets everything go without saving; the profiles stay referenced.</summary>
    protected abstract void ReleaseOnDisable();

    public override void Disable()
    {
        if (HasInstance && ReferenceEquals(Instance, this))
        {
            if (SaveActiveOnDestroy) CloseOnDisable();
            else ReleaseOnDisable();
        }
        base.Disable();
    }

    public override string ToString() => GetType().Name;

    protected static string Format(string message, params object?[] args) => string.Format(CultureInfo.InvariantCulture, message, args);
}

using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Storage;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>
/// Where profile files live, and how a profile passes through a processing chain into its file and back.
/// </summary>
public static class DataIOUtility
{
    private static string? persistentDataFolder;

    public static readonly IProfileSerialiser profileSerialiser = new JsonUtilityProfileSerialiser();

    /// <summary>The folder that outlives a run, given by the platform at start.</summary>
    public static string PersistentDataFolder
    {
        get => persistentDataFolder ?? throw new InvalidOperationException("The persistent data folder has not been set yet.");
        set => persistentDataFolder = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// The path of the file <paramref name="name"/>.<paramref name="extension"/> in <paramref name="subDirectory"/>
    /// of the persistent data folder, with forward slashes only. The file name must stay in that folder:
    /// a name with path separators is refused.
    /// </summary>
    public static string GetStoragePath(string name, string extension, string subDirectory)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(extension);
        ArgumentNullException.ThrowIfNull(subDirectory);
        string fileName = name + "." + extension;
        if (fileName.IndexOfAny(['/', '\\', '\0']) >= 0 || Path.IsPathRooted(fileName) || fileName is "." or "..")
            throw new ArgumentException($"The profile name '{name}' would lead out of its folder.", nameof(name));
        string folder = Path.Combine(PersistentDataFolder, subDirectory);
        return Path.Combine(folder, fileName).Replace('\\', '/');
    }

    /// <summary>
    /// Writes the profile to <paramref name="filePath"/>, creating its folders. The whole file is made in
    /// memory first and then put in place atomically, so a failure at any point keeps the previous file.
    /// </summary>
    public static void SaveProfile(string filePath, DataProfile profile, DataProcessingBlock? processingBlock)
    {
        var buffer = new MemoryStream();
        SaveProfile(buffer, profile, processingBlock);
        AtomicFile.Write(filePath, buffer.ToArray());
    }

    public static void SaveProfile(Stream output, DataProfile profile, DataProcessingBlock? processingBlock)
    {
        profile.ProcessPreSerialisation();
        ThroughChain(processingBlock, output, (processor, stream) => processor.SaveData(stream), innermost =>
        {
            if (!profileSerialiser.SerialiseProfile(innermost, profile))
                throw new ProfileSerialiserException(Format("Unable to serialise the data '{0}' via the serialiser interface '{1}'", profile, profileSerialiser));
        });
    }

    /// <summary>
    /// Reads a profile of <paramref name="profileType"/> from an existing file. A missing file throws
    /// <see cref="FileNotFoundException"/>, a missing folder <see cref="DirectoryNotFoundException"/>, and a
    /// file whose content cannot be read <see cref="ProfileDamagedException"/>.
    /// </summary>
    public static DataProfile? LoadProfile(string filePath, Type profileType, DataProcessingBlock? processingBlock)
    {
        using var file = new FileStream(filePath, FileMode.Open, FileAccess.ReadWrite);
        try
        {
            return LoadProfile(file, profileType, processingBlock);
        }
        catch (Exception e) when (e is ProfileSerialiserException or JsonException or CryptographicException
            or InvalidDataException or DecoderFallbackException or EndOfStreamException)
        {
            throw new ProfileDamagedException(filePath, e);
        }
    }

    public static DataProfile? LoadProfile(Stream input, Type profileType, DataProcessingBlock? processingBlock)
    {
        ArgumentNullException.ThrowIfNull(profileType);
        if (!typeof(DataProfile).IsAssignableFrom(profileType) || profileType.IsAbstract) return null;
        var profile = (DataProfile)Activator.CreateInstance(profileType)!;
        ThroughChain(processingBlock, input, (processor, stream) => processor.LoadData(stream), innermost =>
        {
            if (!profileSerialiser.DeserialiseProfile(innermost, profile))
                throw new ProfileSerialiserException(Format("Unable to deserialise data for profile of type '{0}' via the serialiser interface '{1}'", profileType, profileSerialiser));
            profile.ProcessPostDeserialisation();
        });
        return profile;
    }

    /// <summary>A new copy of <paramref name="baseProfile"/>, when it can serve as <paramref name="profileType"/>.</summary>
    public static bool CloneProfileFromBase(DataProfile baseProfile, Type profileType, out DataProfile? profile)
    {
        ArgumentNullException.ThrowIfNull(baseProfile);
        ArgumentNullException.ThrowIfNull(profileType);
        if (!profileType.IsInstanceOfType(baseProfile))
        {
            Log.Error(Format("DataIOUtility is unable to clone the base profile '{0}' for use as type '{1}' as they are non-compatible", baseProfile, profileType.Name));
            profile = null;
            return false;
        }
        // The saved form is what is copied, so bring it up to date first: a default may be made in code.
        baseProfile.ProcessPreSerialisation();
        profile = (DataProfile)Activator.CreateInstance(baseProfile.GetType())!;
        FieldJson.PopulateObject(FieldJson.Serialize(baseProfile), profile);
        profile.Name = baseProfile.Name;
        return true;
    }

    /// <summary>
    /// Wraps <paramref name="stream"/> in each processor of the block, outermost first, hands the innermost
    /// stream to <paramref name="use"/>, and then closes the wrappers from the inside out, also on failure.
    /// </summary>
    private static void ThroughChain(DataProcessingBlock? block, Stream stream, Func<DataProcessorBase, Stream, Stream> wrap, Action<Stream> use)
    {
        DataProcessorBase[] chain = block?.Processors ?? [];
        var streams = new Stack<Stream>();
        try
        {
            foreach (DataProcessorBase processor in chain)
            {
                stream = wrap(processor, stream);
                streams.Push(stream);
            }
            use(stream);
        }
        finally
        {
            for (int i = streams.Count - 1; i >= 0; i--)
                chain[i].CloseStream(streams.Pop());
        }
    }

    private static string Format(string message, params object?[] args) => string.Format(CultureInfo.InvariantCulture, message, args);
}

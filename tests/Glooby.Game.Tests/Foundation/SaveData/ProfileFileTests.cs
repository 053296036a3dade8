/*
 * Covers DataIOUtility's path from a profile to a file and back: fields and keyed values become
 * JSON, pass through a chain of processors and are written to disk, and loading reverses this.
 * Chains are given as comma-separated names that Block turns into processors, the first name being
 * the outermost layer of the file. Other tests damage a file or make a save fail, and check the
 * kind of error and that the previous file survives. Each test object points the process-wide
 * PersistentDataFolder at its own temporary folder and deletes that folder on Dispose, so these
 * tests share the collection that runs alone.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Glooby.Engine.Storage;
using Glooby.Game.Foundation.SaveData;

namespace Glooby.Game.Tests.Foundation.SaveData;

[Collection(SharedLogCollection.Name)]
public sealed class ProfileFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new object for each test case, so every case gets its own folder name.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "glooby-profiles-" + Guid.NewGuid().ToString("N"));

    public ProfileFileTests() => DataIOUtility.PersistentDataFolder = folder;

    public void Dispose()
    {
        // Tests that only build paths or use memory streams never create the folder, and deleting
        // a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Other test classes use this profile too, and DataProfileTypeTests spells out its full nested
    /// name, so renaming or moving it breaks the expected text there.
    /// </summary>
    public class TownProfile : DataProfile
    {
        public int townLevel;
        public float[] beanHeights = [];
        public string motto = "";
    }

    public sealed class BrokenProfile : DataProfile
    {
        // The JSON writer refuses a type object, so writing this profile always fails part-way.
        public Type? kind = typeof(int);
    }

    [Fact]
    public void TheFileWithoutAChainIsAByteOrderMarkAndCompactJson()
    {
        var profile = new DataProfile();
        profile.WriteKey("level", 5);
        profile.WriteKey("name", "x");
        // The folder is given with a trailing slash here and without one in other tests; both
        // forms are accepted.
        string path = DataIOUtility.GetStoragePath("default", "data", "SaveData/");
        DataIOUtility.SaveProfile(path, profile, new DataProcessingBlock());

        byte[] bytes = File.ReadAllBytes(path);
        // The three bytes are the UTF-8 byte order mark, cut off before the text is compared.
        Assert.Equal([0xEF, 0xBB, 0xBF], bytes[..3]);
        Assert.Equal("""{"keyedData":[{"key":"level","type":0,"data":"5"},{"key":"name","type":2,"data":"x"}]}""", Encoding.UTF8.GetString(bytes[3..]));
    }

    /// <summary>
    /// Both orders of the two processors are listed, because loading has to undo them in the
    /// reverse of the order used for saving.
    /// </summary>
    public static TheoryData<string> Chains => ["compression", "encryption", "compression,encryption", "encryption,compression"];

    [Theory]
    [MemberData(nameof(Chains))]
    public void AProfileComesBackThroughAnyChain(string chain)
    {
        // The values are picked to strain the text form: fractions that binary can't hold exactly,
        // characters JSON writers often escape, and below a letter and an emoji outside ASCII.
        var town = new TownProfile { townLevel = 4, beanHeights = [1.5f, 0.1f], motto = "Moss & <more>" };
        town.WriteKey("coins", 1200);
        town.WriteKey("volume", 0.3f);
        town.WriteKey("name", "Böhne 🫘");
        town.WriteKey("music", true);
        string path = DataIOUtility.GetStoragePath("town", "data", "SaveData");
        DataIOUtility.SaveProfile(path, town, Block(chain));

        // Loading gets a freshly built block, so nothing can be carried over in the processors
        // from the save.
        var loaded = (TownProfile)DataIOUtility.LoadProfile(path, typeof(TownProfile), Block(chain))!;
        Assert.Equal((4, "Moss & <more>"), (loaded.townLevel, loaded.motto));
        Assert.Equal([1.5f, 0.1f], loaded.beanHeights);
        Assert.Equal(1200, loaded.ReadKeyedInt("coins", 0));
        Assert.Equal(0.3f, loaded.ReadKeyedFloat("volume", 0f));
        Assert.Equal("Böhne 🫘", loaded.ReadKeyedString("name", ""));
        Assert.True(loaded.ReadKeyedBool("music", false));
    }

    [Fact]
    public void EachProcessorTransformsTheOneInsideIt()
    {
        var profile = new DataProfile();
        profile.WriteKey("", "");
        byte[] text = Saved(profile, "");
        // 3 bytes of byte order mark and 45 of JSON make 48, exactly three 16-byte blocks. The
        // empty key and value are there to reach that length, so a change to the JSON layout
        // breaks this and the next size.
        Assert.Equal(48, text.Length);

        // A text of whole blocks still gets a block of padding.
        byte[] encrypted = Saved(profile, "encryption");
        // 48 bytes of text and a full 16-byte block of padding give 64.
        Assert.Equal(64, encrypted.Length);
        using (Aes aes = Aes.Create())
        {
            var processor = new EncryptionProcessor();
            aes.Key = processor.GetEncryptionKey();
            // Decrypting with the platform's own AES shows that the file is plain CBC output, with
            // no extra header and with the vector taken from the processor.
            Assert.Equal(text, aes.DecryptCbc(encrypted, processor.GetIVData()));
        }

        byte[] compressedOutside = Saved(profile, "compression,encryption");
        // The first name in the chain is the outer layer: the file starts with the gzip signature,
        // and unpacking it gives encrypted data, whose length is a multiple of 16.
        Assert.Equal([0x1F, 0x8B], compressedOutside[..2]);
        Assert.Equal(0, Gunzip(compressedOutside).Length % 16);
        Assert.Equal(text, Gunzip(Saved(profile, "compression")));
    }

    [Fact]
    public void PassPhrasesMakeTheKeys()
    {
        var processor = new EncryptionProcessor();
        Assert.Equal(("PurpleMoss", "AskTheOx", PaddingMode.PKCS7), (processor.PrimaryKey, processor.SecondaryKey, processor.PaddingMode));
        // The key is the SHA-256 hash of the primary phrase and the vector is the MD5 hash of the
        // secondary one, which gives the 32 and 16 bytes AES needs. Changing a phrase or a hash
        // makes existing files unreadable.
        Assert.Equal(SHA256.HashData("PurpleMoss"u8), processor.GetEncryptionKey());
        Assert.Equal(MD5.HashData("AskTheOx"u8), processor.GetIVData());

        // Setting null stores an empty phrase, so the hashing that follows still has text to work
        // on.
        processor.PrimaryKey = null!;
        processor.SecondaryKey = null!;
        Assert.Equal(("", ""), (processor.PrimaryKey, processor.SecondaryKey));
        Assert.Equal(32, processor.GetEncryptionKey().Length);
        // CloseStream refuses a stream that isn't of the kind the processor hands out.
        Assert.Throws<ArgumentException>(() => processor.CloseStream(new MemoryStream()));
    }

    /// <summary>
    /// Each row pairs a kind of damage with the chain it needs: cutting short is tried on a
    /// compressed file, wrong phrases need encryption, and the other rows use bare JSON so that the
    /// parser meets the bad bytes itself.
    /// </summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "cut short", "compression,encryption" },
        { "other pass phrases", "encryption" },
        { "empty", "" },
        { "not a profile", "" },
        { "not UTF-8", "" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsReportedAsDamagedNotMissing(string damage, string chain)
    {
        string path = DataIOUtility.GetStoragePath("town", "data", "SaveData");
        var profile = new TownProfile { townLevel = 2 };
        profile.WriteKey("coins", 5);
        DataIOUtility.SaveProfile(path, profile, Block(chain));
        byte[] bytes = File.ReadAllBytes(path);
        // A separate block does the reading, so its phrase can be changed without touching the one
        // that wrote the file.
        DataProcessingBlock reader = Block(chain);
        switch (damage)
        {
            case "cut short": File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]); break;
            // This row's chain is encryption alone, so the first processor is the one to cast. One
            // letter less gives a different hash and so a different key.
            case "other pass phrases": ((EncryptionProcessor)reader.Processors[0]).PrimaryKey = "PurpleMos"; break;
            case "empty": File.WriteAllBytes(path, []); break;
            case "not a profile": File.WriteAllText(path, """{"keyedData":7}"""); break;
            // 0xFF and 0xFE can't occur in UTF-8, so this fails as text before it is judged as
            // JSON.
            case "not UTF-8": File.WriteAllBytes(path, [0x7B, 0xFF, 0xFE, 0x7D]); break;
        }

        // Gzip, padding, text and JSON faults all reach the caller as one exception type that
        // carries the path, which sets them apart from a missing file.
        var error = Assert.Throws<ProfileDamagedException>(() => DataIOUtility.LoadProfile(path, typeof(TownProfile), reader));
        Assert.Equal(path, error.FilePath);
        Assert.Contains("is damaged", error.Message, StringComparison.Ordinal);
        if (damage == "empty") Assert.Contains("Unable to deserialise data for profile of type", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AMissingFileOrFolderHasItsOwnErrorKind()
    {
        // With SaveData in place the first load lacks just the file, while Elsewhere is never
        // created and so lacks the folder.
        Directory.CreateDirectory(Path.Combine(folder, "SaveData"));
        Assert.Throws<FileNotFoundException>(() => DataIOUtility.LoadProfile(DataIOUtility.GetStoragePath("nobody", "data", "SaveData"), typeof(DataProfile), null));
        Assert.Throws<DirectoryNotFoundException>(() => DataIOUtility.LoadProfile(DataIOUtility.GetStoragePath("nobody", "data", "Elsewhere"), typeof(DataProfile), null));
    }

    public static TheoryData<string, string> FailedSaves => new()
    {
        { "a field the writer refuses", "compression,encryption" },
        { "a processor that fails", "failing" },
        { "a file that cannot be replaced", "" },
    };

    [Theory]
    [MemberData(nameof(FailedSaves))]
    public void AFailedSaveKeepsThePreviousFile(string fault, string chain)
    {
        string path = DataIOUtility.GetStoragePath("town", "data", "SaveData");
        var before = new TownProfile { townLevel = 1 };
        // The failing processor would spoil this first save too, so that row writes its starting
        // file with no chain.
        DataIOUtility.SaveProfile(path, before, Block(chain == "failing" ? "" : chain));
        byte[] previous = File.ReadAllBytes(path);

        DataProfile after = fault == "a field the writer refuses" ? new BrokenProfile() : new TownProfile { townLevel = 2 };
        // A folder that already has the temporary file's name stops the new file from being
        // written beside the old one.
        if (fault == "a file that cannot be replaced") Directory.CreateDirectory(path + AtomicFile.TemporarySuffix);
        // The three faults raise different exception types, so any of them will do; what counts is
        // that the old bytes are intact.
        Assert.ThrowsAny<Exception>(() => DataIOUtility.SaveProfile(path, after, Block(chain)));

        Assert.Equal(previous, File.ReadAllBytes(path));
    }

    /// <summary>
    /// Both kinds of slash are refused on every platform, even when the name would stay inside the
    /// folder, and so is a null character.
    /// </summary>
    public static TheoryData<string> Escapes => ["../outside", "..\\outside", "a/b", "a\\b", "/etc/passwd", "../../../../tmp/x", "x\0y"];

    [Theory]
    [MemberData(nameof(Escapes))]
    public void AProfileNameCannotLeaveItsFolder(string name) =>
        Assert.Throws<ArgumentException>(() => DataIOUtility.GetStoragePath(name, "data", "SaveData/"));

    [Fact]
    public void StoragePathsUseForwardSlashes()
    {
        // GetStoragePath only builds text, so these folders needn't exist. Don't save in this
        // test: Dispose removes the folder from the field, not the one set here.
        DataIOUtility.PersistentDataFolder = "C:\\Users\\pip";
        Assert.Equal("C:/Users/pip/SaveData/default.data", DataIOUtility.GetStoragePath("default", "data", "SaveData/"));
        DataIOUtility.PersistentDataFolder = "/home/pip/.local/share/glooby";
        Assert.Equal("/home/pip/.local/share/glooby/SaveData/default.data", DataIOUtility.GetStoragePath("default", "data", "SaveData/"));
        // A name of one dot gives the plain file name "..data", which is not a step to the parent
        // folder.
        Assert.Equal("/home/pip/.local/share/glooby/SaveData/..data", DataIOUtility.GetStoragePath(".", "data", "SaveData"));
    }

    [Fact]
    public void ACloneCopiesTheFieldsOfACompatibleProfile()
    {
        var source = new TownProfile { Name = "start", townLevel = 3, beanHeights = [2f] };
        source.WriteKey("coins", 10);
        // The keyed values are put into serialisable form before the clone and unpacked on the
        // copy afterwards. Keep both calls, in this order, around the clone.
        source.ProcessPreSerialisation();

        // The copy takes the source's class, not the requested one, as long as the source can
        // stand in for it: a TownProfile serves a request for DataProfile.
        Assert.True(DataIOUtility.CloneProfileFromBase(source, typeof(DataProfile), out DataProfile? copy));
        var town = Assert.IsType<TownProfile>(copy);
        town.ProcessPostDeserialisation();
        Assert.Equal((3, 10), (town.townLevel, town.ReadKeyedInt("coins", 0)));
        // Changing the copy's array leaves the source alone, so arrays are copied by content and
        // not shared.
        town.beanHeights[0] = 5f;
        Assert.Equal(2f, source.beanHeights[0]);

        using var log = Glooby.Engine.Diagnostics.Log.Capture();
        // The other way round is refused with a logged error and a null result, because a plain
        // DataProfile lacks the fields of a TownProfile.
        Assert.False(DataIOUtility.CloneProfileFromBase(new DataProfile { Name = "plain" }, typeof(TownProfile), out copy));
        Assert.Null(copy);
        Assert.Equal("DataIOUtility is unable to clone the base profile 'plain (DataProfile)' for use as type 'TownProfile' as they are non-compatible", Assert.Single(log.Errors));
    }

    [Fact]
    public void ABlockDropsMissingProcessorsAndATypeThatIsNoProfileLoadsNothing()
    {
        var block = new DataProcessingBlock();
        var compression = new CompressionProcessor();
        block.AssignProcessors([null, compression, null]);
        Assert.Equal([compression], block.Processors);
        block.AssignProcessors(null);
        Assert.Empty(block.Processors);

        var input = new MemoryStream([1, 2, 3]);
        Assert.Null(DataIOUtility.LoadProfile(input, typeof(string), null));
        // The type is rejected before a byte is read, so the stream is still at its start.
        Assert.Equal(0, input.Position);
    }

    private byte[] Saved(DataProfile profile, string chain)
    {
        var output = new MemoryStream();
        DataIOUtility.SaveProfile(output, profile, Block(chain));
        return output.ToArray();
    }

    private static byte[] Gunzip(byte[] bytes)
    {
        using var result = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress)) gzip.CopyTo(result);
        return result.ToArray();
    }

    /// <summary>
    /// Builds the processors in the order of the names. An empty chain gives an empty block,
    /// because empty entries are dropped, and a name other than the two real ones gives the failing
    /// processor.
    /// </summary>
    private static DataProcessingBlock Block(string chain)
    {
        var block = new DataProcessingBlock();
        block.AssignProcessors(chain.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(name => name switch
        {
            "compression" => (DataProcessorBase)new CompressionProcessor(),
            "encryption" => new EncryptionProcessor(),
            _ => new FailingProcessor(),
        }));
        return block;
    }

    /// <summary>Stands for a device that gives out part-way through a write.</summary>
    private sealed class FailingProcessor : DataProcessorBase
    {
        public override Stream LoadData(Stream input) => input;
        public override Stream SaveData(Stream output) => new FailingStream(output);

        private sealed class FailingStream(Stream inner) : Stream
        {
            public override bool CanRead => false;
            public override bool CanSeek => false;
            public override bool CanWrite => true;
            public override long Length => throw new NotSupportedException();
            public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
            public override void Flush() { }
            public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
            public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
            public override void SetLength(long value) => throw new NotSupportedException();

            public override void Write(byte[] buffer, int offset, int count)
            {
                // At most two bytes get through before the error, so output has already begun when
                // the save fails.
                inner.Write(buffer, offset, Math.Min(count, 2));
                throw new IOException("No space left on device");
            }
        }
    }
}

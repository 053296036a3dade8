/*
 * Covers the preference store from typed values in memory to the files on disk. Most tests save
 * through one store and open a second on the same folder, so that what they read has come from the
 * file. The recovery tests first make a main file and a backup with different values, then damage,
 * remove or block a file and see which value survives. Tests that count log entries capture the
 * log around just the step they judge.
 */
using System.Text;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Storage;

namespace Glooby.Engine.Tests.Storage;

[Collection(LogCollection.Name)]
public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with its
    /// own folder.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// These keys hold characters that could upset a file format or an escaping scheme: brackets,
    /// quotes, line breaks, a backslash, non-Latin letters, a surrogate pair and the empty key.
    /// </summary>
    public static TheoryData<string> OddKeys => ["`", "+", "a+b", "[0]", "[`+`]", "", " spaced ", "line\nbreak", "quote\"", "back\\slash", "path/like", "ключ", "豆子", "🫘", "{\"json\":1}"];

    [Theory]
    [MemberData(nameof(OddKeys))]
    public void OddKeysKeepTheirValuesThroughAFile(string key)
    {
        PreferenceStore store = PreferenceStore.Open(folder.Path);
        store.SetString(key, key + "=" + key);
        // A second key that differs just by its suffix shows that odd keys are not mixed up with
        // their neighbours.
        store.SetInt(key + "#", -7);
        Assert.True(store.Save());

        PreferenceStore loaded = PreferenceStore.Open(folder.Path);
        Assert.Equal(key + "=" + key, loaded.GetString(key));
        Assert.Equal(-7, loaded.GetInt(key + "#"));
    }

    [Fact]
    public void ValuesComeBackExactly()
    {
        // The values sit at the edges of float: negative zero, the smallest and largest
        // magnitudes, NaN and the infinities. 1f / 3f needs all its digits to survive as text, and
        // 16777217f is already rounded to 16777216 by the compiler.
        float[] floats = [0.1f, -0f, float.Epsilon, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity, 1f / 3f, 16777217f];
        string[] texts = ["", "\0", "tab\tand\r\nnewline", "<b>&amp;</b>", "ümlaut ẞ", "\u2028", new string('z', 100_000)];
        int[] ints = [0, -1, int.MinValue, int.MaxValue];
        PreferenceStore store = PreferenceStore.Open(folder.Path);
        // The prefixes f, s and i keep the three sets apart, since a key holds one value and a
        // shared name would replace the earlier one.
        for (int i = 0; i < floats.Length; i++) store.SetFloat("f" + i, floats[i]);
        for (int i = 0; i < texts.Length; i++) store.SetString("s" + i, texts[i]);
        for (int i = 0; i < ints.Length; i++) store.SetInt("i" + i, ints[i]);
        Assert.True(store.Save());

        PreferenceStore loaded = PreferenceStore.Open(folder.Path);
        // Bits are compared because an ordinary comparison takes -0 and 0 as equal. The default of
        // 99 makes a lost key show up as a wrong value.
        for (int i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(loaded.GetFloat("f" + i, 99f)));
        for (int i = 0; i < texts.Length; i++) Assert.Equal(texts[i], loaded.GetString("s" + i, "missing"));
        for (int i = 0; i < ints.Length; i++) Assert.Equal(ints[i], loaded.GetInt("i" + i, 99));
    }

    [Fact]
    public void AKeyHoldsOneValueOfOneType()
    {
        using LogCapture log = Log.Capture();
        PreferenceStore store = PreferenceStore.Open(folder.Path);
        store.SetInt("volume", 3);
        // Reading a value as another type gives the caller's default and does not convert it, so 3
        // does not come back as 3f.
        Assert.Equal(9f, store.GetFloat("volume", 9f));
        Assert.Equal("d", store.GetString("volume", "d"));
        // A value read as another type is named once, and again once it was written anew.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'volume'", StringComparison.Ordinal));
        store.SetFloat("volume", 0.5f);
        // Writing the float replaced the int, so this read is the mismatch that brings the second
        // warning; the matching read after it adds none.
        Assert.Equal(9, store.GetInt("volume", 9));
        Assert.Equal(0.5f, store.GetFloat("volume"));
        Assert.Equal(2, log.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.Equal(typeof(float), store.TypeOf("volume"));

        store.SetString("name", "Pip");
        store.DeleteKey("volume");
        Assert.False(store.HasKey("volume"));
        Assert.True(store.HasKey("name"));
        store.DeleteAll();
        Assert.False(store.HasKey("name"));
        Assert.Throws<ArgumentNullException>(() => store.GetInt(null!));
    }

    [Fact]
    public void TheFileIsReadableJsonWithInvariantNumbers()
    {
        PreferenceStore store = PreferenceStore.Open(folder.Path);
        store.SetFloat("speed", 1.5f);
        store.SetInt("coins", 1200);
        store.SetString("a+b", "`x`");
        Assert.True(store.Save());
        // Floats are stored as text, while ints stay JSON numbers. The exact comparison also fixes
        // the order of the sections and that + and the backtick are not escaped.
        Assert.Equal("""{"format":1,"ints":{"coins":1200},"floats":{"speed":"1.5"},"strings":{"a+b":"`x`"}}""", File.ReadAllText(store.FilePath));
    }

    [Fact]
    public void EachSaveKeepsTheFileItReplacedAsTheBackup()
    {
        PreferenceStore store = PreferenceStore.Open(folder.Path);
        store.SetInt("n", 1);
        store.Save();
        store.SetInt("n", 2);
        store.Save();
        Assert.Contains("\"n\":1", File.ReadAllText(store.BackupPath));
        Assert.Contains("\"n\":2", File.ReadAllText(store.FilePath));
        // Nothing else may be in the folder, so a temporary file left behind by a save would fail
        // here.
        Assert.Equal([PreferenceStore.BackupFileName, PreferenceStore.FileName], folder.Names());
    }

    /// <summary>
    /// The cases fail at different depths: bytes that are not JSON, JSON of the wrong shape, an
    /// unknown format number and values that do not fit their section. In the last one each section
    /// is sound by itself, but n is both an int and a string, which breaks the rule of one type per
    /// key.
    /// </summary>
    public static TheoryData<string, byte[]> Damage => new()
    {
        { "truncated", Encoding.UTF8.GetBytes("""{"format":1,"ints":{"n":2},"flo""") },
        { "empty", [] },
        { "not JSON", [0x1F, 0x8B, 0x00, 0xFF, 0xFE] },
        { "an array", Encoding.UTF8.GetBytes("[1,2]") },
        { "no sections", Encoding.UTF8.GetBytes("""{"format":1}""") },
        { "unknown format", Encoding.UTF8.GetBytes("""{"format":9,"ints":{},"floats":{},"strings":{}}""") },
        { "a float that is not one", Encoding.UTF8.GetBytes("""{"format":1,"ints":{},"floats":{"n":"fast"},"strings":{}}""") },
        { "a text that is a number", Encoding.UTF8.GetBytes("""{"format":1,"ints":{},"floats":{},"strings":{"n":5}}""") },
        { "a key twice", Encoding.UTF8.GetBytes("""{"format":1,"ints":{"n":1},"floats":{},"strings":{"n":"1"}}""") },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoaded(string damage, byte[] content)
    {
        SaveTwice(1, 2);
        File.WriteAllBytes(folder.File(PreferenceStore.FileName), content);

        using LogCapture log = Log.Capture();
        PreferenceStore loaded = PreferenceStore.Open(folder.Path);

        // The main file held 2 and the backup 1, so 1 proves that the value came from the backup.
        Assert.Equal(1, loaded.GetInt("n"));
        Assert.Single(log.Warnings, w => w.Contains("damaged", StringComparison.Ordinal));
        Assert.Empty(log.Errors);
        string aside = folder.File("preferences.damaged-1.json");
        Assert.Equal(content, File.ReadAllBytes(aside));
        // The damaged file was moved, not copied, and opening does not write a new one in its
        // place.
        Assert.False(File.Exists(loaded.FilePath), damage);

        // The next save must not disturb the damaged file, nor the good copy until it has a newer one.
        loaded.SetInt("n", 3);
        Assert.True(loaded.Save());
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Equal(3, PreferenceStore.Open(folder.Path).GetInt("n"));
    }

    [Fact]
    public void SetAsideFilesAreNeverOverwritten()
    {
        SaveTwice(1, 2);
        File.WriteAllText(folder.File(PreferenceStore.FileName), "first damage");
        PreferenceStore.Open(folder.Path).Save();
        File.WriteAllText(folder.File(PreferenceStore.FileName), "second damage");
        // This second opening finds the name damaged-1 taken and must go on to damaged-2.
        PreferenceStore.Open(folder.Path);

        Assert.Equal("first damage", File.ReadAllText(folder.File("preferences.damaged-1.json")));
        Assert.Equal("second damage", File.ReadAllText(folder.File("preferences.damaged-2.json")));
    }

    [Fact]
    public void WithNoGoodCopyTheStoreStartsEmptyAndSaysSo()
    {
        SaveTwice(1, 2);
        File.WriteAllText(folder.File(PreferenceStore.FileName), "{");
        // With the backup spoilt as well, no source is left. That is logged as an error, where
        // recovery from a backup is a warning, and both files are set aside under names of their
        // own.
        File.WriteAllText(folder.File(PreferenceStore.BackupFileName), "");

        using LogCapture log = Log.Capture();
        PreferenceStore loaded = PreferenceStore.Open(folder.Path);

        Assert.False(loaded.HasKey("n"));
        Assert.Single(log.Errors, e => e.Contains("Starting with empty preferences", StringComparison.Ordinal));
        Assert.Equal("{", File.ReadAllText(folder.File("preferences.damaged-1.json")));
        Assert.Equal("", File.ReadAllText(folder.File("preferences.backup.damaged-1.json")));
    }

    [Fact]
    public void AMissingFileFallsBackToItsCopy()
    {
        SaveTwice(1, 2);
        File.Delete(folder.File(PreferenceStore.FileName));
        Assert.Equal(1, PreferenceStore.Open(folder.Path).GetInt("n"));
    }

    [Fact]
    public void AnEmptyFolderGivesAnEmptyStoreWithoutComplaint()
    {
        using LogCapture log = Log.Capture();
        // A first start has no files, which must not be taken for damage, so nothing is logged.
        Assert.False(PreferenceStore.Open(folder.Path).HasKey("n"));
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// The disk-full case needs /dev/full, a Linux device on which each write fails for lack of
    /// space.
    /// </summary>
    public static TheoryData<string> WriteFaults => OperatingSystem.IsLinux() ? ["temporary name taken by a folder", "disk full"] : ["temporary name taken by a folder"];

    [Theory]
    [MemberData(nameof(WriteFaults))]
    public void AFailedWriteIsReportedAndLeavesTheOldFile(string fault)
    {
        SaveTwice(1, 2);
        byte[] before = File.ReadAllBytes(folder.File(PreferenceStore.FileName));
        byte[] backupBefore = File.ReadAllBytes(folder.File(PreferenceStore.BackupFileName));
        string temporary = folder.File(PreferenceStore.FileName + AtomicFile.TemporarySuffix);
        // Both faults occupy the name the save writes to first: the link sends the bytes to the
        // full device, and a folder cannot be opened as a file.
        if (fault == "disk full") File.CreateSymbolicLink(temporary, "/dev/full");
        else Directory.CreateDirectory(temporary);

        PreferenceStore store = PreferenceStore.Open(folder.Path);
        store.SetInt("n", 3);
        using (LogCapture log = Log.Capture())
        {
            Assert.False(store.Save());
            Assert.Single(log.Errors, e => e.Contains("could not be saved", StringComparison.Ordinal));
        }
        Assert.Equal(before, File.ReadAllBytes(folder.File(PreferenceStore.FileName)));
        // The backup must be unchanged too, so the files may be swapped only after the new content
        // has been written in full.
        Assert.Equal(backupBefore, File.ReadAllBytes(folder.File(PreferenceStore.BackupFileName)));

        // Once the obstacle is gone, the values kept in memory reach the file.
        if (Directory.Exists(temporary)) Directory.Delete(temporary);
        // LinkTarget looks at the link itself, so the link is found whatever its target reports.
        // Deleting removes the link, not the device.
        if (File.Exists(temporary) || new FileInfo(temporary).LinkTarget is not null) File.Delete(temporary);
        Assert.True(store.Save());
        Assert.Equal(3, PreferenceStore.Open(folder.Path).GetInt("n"));
    }

    [Fact]
    public void AFolderThatCannotExistFailsTheSave()
    {
        // Running as root ignores permissions, but nothing can make a folder inside a plain file.
        string file = folder.File("plain");
        File.WriteAllText(file, "");
        // Opening must not throw here; the trouble is reported by Save. The log is captured after
        // this line, so the single error counted below belongs to the save.
        PreferenceStore store = PreferenceStore.Open(Path.Combine(file, "data"));
        store.SetInt("n", 1);
        using LogCapture log = Log.Capture();
        Assert.False(store.Save());
        Assert.Single(log.Errors);
        // A failed save leaves the value in memory, so play can go on with it.
        Assert.Equal(1, store.GetInt("n"));
    }

    /// <summary>
    /// Leaves the second value in the main file and the first in the backup, so a test can tell
    /// from the number which file was loaded.
    /// </summary>
    private void SaveTwice(int first, int second)
    {
        PreferenceStore store = PreferenceStore.Open(folder.Path);
        store.SetInt("n", first);
        Assert.True(store.Save());
        store.SetInt("n", second);
        Assert.True(store.Save());
    }
}

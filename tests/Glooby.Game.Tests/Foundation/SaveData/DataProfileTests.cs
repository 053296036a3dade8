/*
 * Checks the typed key-value part of DataProfile: reading and writing by key, its JSON form, how
 * bad entries are handled on load, and how a save request is passed on. Keyed values and the
 * serialised list are separate, so ProcessPreSerialisation has to run before writing and
 * ProcessPostDeserialisation after reading. Entries that cannot be used are logged and dropped
 * while the rest still load.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Storage;
using Glooby.Game.Foundation.SaveData;

namespace Glooby.Game.Tests.Foundation.SaveData;

[Collection(SharedLogCollection.Name)]
public sealed class DataProfileTests
{
    [Fact]
    public void ValuesAreReadOnlyAsTheTypeTheyWereWrittenAs()
    {
        var profile = new DataProfile();
        Assert.True(profile.WriteKey("level", 3));
        Assert.Equal(3, profile.ReadKeyedInt("level", 9));
        // A value of another type counts as absent: the stored int 3 is not converted to 3f, and
        // the caller's default 9f comes back.
        Assert.Equal(9f, profile.ReadKeyedFloat("level", 9f));
        Assert.Equal("d", profile.ReadKeyedString("level", "d"));

        // Writing under an existing key replaces the type along with the value, so the key no
        // longer answers as an int.
        profile.WriteKey("level", true);
        Assert.True(profile.ReadKeyedBool("level", false));
        Assert.Equal(9, profile.ReadKeyedInt("level", 9));

        // A null string is stored as an empty one. The key then exists, so the read gives "" and
        // not the default "d".
        profile.WriteKey("name", (string?)null);
        Assert.Equal("", profile.ReadKeyedString("name", "d"));
        Assert.True(profile.ContainsKey("name"));
        Assert.True(profile.DeleteKey("name"));
        Assert.False(profile.DeleteKey("name"));
        profile.ClearKeys();
        Assert.False(profile.ContainsKey("level"));

        Assert.Throws<ArgumentNullException>(() => profile.ReadKeyedInt(null!, 0));
        Assert.Throws<ArgumentNullException>(() => profile.WriteKey(null!, 1f));
        Assert.Throws<ArgumentNullException>(() => profile.ContainsKey(null!));
    }

    [Fact]
    public void KeysAreSavedInTheOrderTheyCameWithTheirValuesAsText()
    {
        var profile = new DataProfile();
        profile.WriteKey("level", 5);
        profile.WriteKey("name", "x");
        profile.WriteKey("speed", -1.25f);
        profile.WriteKey("sound", false);
        profile.WriteKey("missing", (string?)null);
        // Rewriting a key keeps its first position: "level" stays at the head of the list, now
        // with -5.
        profile.WriteKey("level", -5);
        profile.ProcessPreSerialisation();

        // The type numbers are 0 for int, 1 for float, 2 for string and 3 for bool. Values are
        // saved as text with a point for decimals and "False" with a capital.
        Assert.Equal(
            """{"keyedData":[{"key":"level","type":0,"data":"-5"},{"key":"name","type":2,"data":"x"},{"key":"speed","type":1,"data":"-1.25"},"""
            + """{"key":"sound","type":3,"data":"False"},{"key":"missing","type":2,"data":""}]}""",
            FieldJson.Serialize(profile));
    }

    /// <summary>
    /// Each row holds a stored entry, the end of the expected error and the key that must be
    /// missing afterwards. "1,000" fails because a float may not contain group separators. The last
    /// row has no key at all, so the empty key is looked up instead.
    /// </summary>
    public static TheoryData<string, string, string> BadEntries => new()
    {
        { """{"key":"a","type":0,"data":"1.5"}""", "failed to parse the data '1.5' stored under the key 'a' to an integer. Skipping", "a" },
        { """{"key":"a","type":1,"data":"1,000"}""", "failed to parse the data '1,000' stored under the key 'a' to a float. Skipping", "a" },
        { """{"key":"a","type":3,"data":"yes"}""", "failed to parse the data 'yes' stored under the key 'a' to a bool. Skipping", "a" },
        { """{"key":"a","type":7,"data":"1"}""", "contains the keyed data 'a' with an unknown data type 7. Skipping", "a" },
        { """{"type":0,"data":"1"}""", "contains keyed data with a null key value. Skipping", "" },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void ABadStoredValueIsDroppedWithItsReason(string entry, string error, string key)
    {
        using LogCapture log = Log.Capture();
        // The valid entry comes after the bad one to show that loading goes on past it. Its spaces
        // are accepted on reading and gone on saving: " -4 " becomes "-4".
        DataProfile profile = Loaded($$"""{"keyedData":[{{entry}},{"key":"kept","type":0,"data":" -4 "}]}""");

        Assert.Equal("Pip (DataProfile) " + error, Assert.Single(log.Errors));
        Assert.False(profile.ContainsKey(key));
        Assert.Equal(-4, profile.ReadKeyedInt("kept", 0));
        profile.ProcessPreSerialisation();
        Assert.Equal("""{"keyedData":[{"key":"kept","type":0,"data":"-4"}]}""", FieldJson.Serialize(profile));
    }

    [Fact]
    public void LoadingReadsTheTextRulesAndKeepsTheFirstOfTwinKeys()
    {
        using LogCapture log = Log.Capture();
        // The first "a" wins, so 1 is kept and 2 is reported as dropped. "1e3" reads as 1000, "
        // true " as true, and a null string as "".
        DataProfile profile = Loaded("""
            {"keyedData":[{"key":"a","type":0,"data":"1"},{"key":"a","type":0,"data":"2"},
            {"key":"f","type":1,"data":"1e3"},{"key":"b","type":3,"data":" true "},{"key":"s","type":2,"data":null}]}
            """);

        Assert.Equal(
            "Pip (DataProfile) contains a duplicate key value 'a'. The following value '2' will be dropped in favour of TypedData { Type = Int, Data = 1 }",
            Assert.Single(log.Errors));
        Assert.Equal(1, profile.ReadKeyedInt("a", 0));
        Assert.Equal(1000f, profile.ReadKeyedFloat("f", 0f));
        Assert.True(profile.ReadKeyedBool("b", false));
        Assert.Equal("", profile.ReadKeyedString("s", "d"));
        // Saving writes the values back in one plain form, so "1e3" turns into "1000" and " true "
        // into "True".
        profile.ProcessPreSerialisation();
        Assert.Equal(
            """{"keyedData":[{"key":"a","type":0,"data":"1"},{"key":"f","type":1,"data":"1000"},{"key":"b","type":3,"data":"True"},{"key":"s","type":2,"data":""}]}""",
            FieldJson.Serialize(profile));
    }

    [Fact]
    public void SavingAsksEveryHolderAndSucceedsWhenOneDid()
    {
        var profile = new DataProfile();
        // With no holder attached there is nobody to do the saving, so the result is false.
        Assert.False(profile.SaveProfile());

        var asked = new List<string>();
        profile.OnSaveProfile += p => { asked.Add("first"); return false; };
        Assert.False(profile.SaveProfile());
        // The only holder that succeeds stands in the middle. Invoking the event directly would
        // return just the last answer, false, so SaveProfile has to gather the answers one by one.
        profile.OnSaveProfile += p => { asked.Add("second"); return p == profile; };
        profile.OnSaveProfile += p => { asked.Add("third"); return false; };
        Assert.True(profile.SaveProfile());
        // The first "first" comes from the save made while it was the only holder. The later save
        // asks all three and does not stop at the success of "second".
        Assert.Equal(["first", "first", "second", "third"], asked);
    }

    private static DataProfile Loaded(string json)
    {
        // The name is set before the entries are processed because the logged errors begin with
        // it, as in "Pip (DataProfile)".
        var profile = new DataProfile { Name = "Pip" };
        FieldJson.PopulateObject(json, profile);
        // Turns the entries read from the JSON into keyed values and logs those it drops; the
        // reads by key in these tests depend on it.
        profile.ProcessPostDeserialisation();
        return profile;
    }
}

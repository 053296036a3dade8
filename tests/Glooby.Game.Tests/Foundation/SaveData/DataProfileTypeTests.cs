/*
 * Pins how a profile's class is named in save data and found again, and how a pool of default
 * profiles is looked up by class. A Type converts to a DataProfileType, which stores a shortened
 * name; reading Type resolves that name again. The pool test builds on the same conversion, since
 * its entries carry a DataProfileType as their key.
 */
using Glooby.Engine.Storage;
using Glooby.Game.Foundation.SaveData;
using static Glooby.Game.Tests.Foundation.SaveData.ProfileFileTests;

namespace Glooby.Game.Tests.Foundation.SaveData;

public sealed class DataProfileTypeTests
{
    /// <summary>
    /// A generic class puts its argument's assembly name inside the brackets, so version details
    /// have to go from there as well as from the end.
    /// </summary>
    public sealed class Keyed<T> : DataProfile
    {
        public T? value;
    }

    public static TheoryData<Type, string> Names => new()
    {
        { typeof(TownProfile), "Glooby.Game.Tests.Foundation.SaveData.ProfileFileTests+TownProfile, Glooby.Game.Tests" },
        { typeof(string), "System.String, System.Private.CoreLib" },
        { typeof(Keyed<int>), "Glooby.Game.Tests.Foundation.SaveData.DataProfileTypeTests+Keyed`1[[System.Int32, System.Private.CoreLib]], Glooby.Game.Tests" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameKeepsTheClassAndAssemblyButNotTheirVersionDetails(Type type, string expected)
    {
        Assert.Contains("Version=", type.AssemblyQualifiedName, StringComparison.Ordinal);
        Assert.Equal(expected, DataProfileType.MinifyTypeAssemblyName(type));
        Assert.Same(type, Type.GetType(expected));
    }

    [Fact]
    public void ATypeIsStoredByNameAndFoundAgain()
    {
        DataProfileType stored = typeof(Keyed<float>);
        string json = FieldJson.Serialize(stored);
        Assert.DoesNotContain("Version=", json, StringComparison.Ordinal);

        var read = FieldJson.Deserialize<DataProfileType>(json);
        Assert.Same(typeof(Keyed<float>), read.Type);
        // A name that resolves to no class reads as null instead of throwing, so callers have to
        // check Type.
        Assert.Null(new DataProfileType { typeName = "Nowhere.Profile, Nowhere" }.Type);
        Assert.Equal("", ((DataProfileType)(Type?)null).typeName);

        var error = Assert.Throws<ArgumentException>(() => new DataProfileType { Type = typeof(string) });
        Assert.StartsWith("String can't be assigned, doesn't inherit from DataProfile", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void APoolKeepsTheLastProfileForEachExactClass()
    {
        var first = new TownProfile();
        var second = new TownProfile();
        var plain = new DataProfile();
        var pool = new DefaultProfilePool([
            new() { type = typeof(TownProfile), profile = first },
            new() { type = typeof(DataProfile), profile = plain },
            new() { type = typeof(TownProfile), profile = second },
        ]);

        // The second TownProfile entry replaces the first but keeps its place, so the classes are
        // listed as TownProfile, then DataProfile.
        Assert.Same(second, pool.GetAssociation(typeof(TownProfile)));
        Assert.Null(pool.GetAssociation(typeof(BrokenProfile)));
        Assert.Equal([typeof(TownProfile), typeof(DataProfile)], pool.GetAssociations().Select(e => e.type.Type));
        // An entry whose class name can't be resolved is refused when it is added.
        Assert.Throws<ArgumentException>(() => pool.AddProfiles([new() { type = new DataProfileType { typeName = "Nowhere.Profile" } }]));
    }
}

/*
 * Checks a set of platforms stored as bits in an int: its text, its operators, the table that
 * assigns bits to enum values, and the component that hides objects by such a set. The table tests
 * use a private enum with more values than an int has bits. The component test changes the static
 * running platform and must put it back, whatever happens.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Environment;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Foundation.Environment;

[Collection(SharedLogCollection.Name)]
public sealed class PlatformFlagsTests
{
    /// <summary>
    /// Bits follow the platforms' order in the table, so Windows | Linux is 1 + 4 = 5.
    /// </summary>
    private const int Windows = 1 << 0, Mac = 1 << 1, Linux = 1 << 2;

    /// <summary>
    /// Bits that belong to no platform are ignored: 1 &lt;&lt; 20 adds nothing to the text, and -1,
    /// with all bits set, reads the same as the three known bits together.
    /// </summary>
    public static TheoryData<int, string> Texts => new()
    {
        { 0, "Empty" },
        { Windows | Mac | Linux, "Everything" },
        { -1, "Everything" },
        { Linux | Windows, "WindowsDesktop | LinuxDesktop" },
        { Mac | 1 << 20, "MacDesktop" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TheTextNamesTheSetInTableOrder(int mask, string text) => Assert.Equal(text, new PlatformFlags(mask).ToString());

    [Fact]
    public void APlatformIsInTheSetWhenItsBitIs()
    {
        PlatformFlags flags = Mac | Linux;
        // The operator yields the platform's bit, here 2, or 0 when it is not in the set; it does
        // not yield a bool.
        Assert.Equal(Mac, GamePlatform.MacDesktop & flags);
        Assert.Equal(0, GamePlatform.WindowsDesktop & flags);
        Assert.Equal(0, (GamePlatform)99 & new PlatformFlags(-1)); // outside the table: no bit
        Assert.True(flags != Mac);
        // The cast to object makes the comparison go through the boxed value's Equals instead of
        // the typed operators.
        Assert.Equal(flags, (object)new PlatformFlags(Mac | Linux));
        Assert.Equal(Mac | Linux, (int)flags);
    }

    /// <summary>
    /// P00 to P32 are 33 distinct values, one more than fits. The other names cover a value that
    /// exists only as obsolete, a second name for P03, and an obsolete second name for P04.
    /// </summary>
    private enum ManyPlatforms
    {
        P00, P01, P02, P03, P04, P05, P06, P07, P08, P09, P10, P11, P12, P13, P14, P15,
        P16, P17, P18, P19, P20, P21, P22, P23, P24, P25, P26, P27, P28, P29, P30, P31, P32,
        [Obsolete("retired")] Retired = -1,
        Again = P03,
        [Obsolete("renamed")] OldName = P04,
    }

    [Fact]
    public void ATableTakesEachCurrentValueOnceAndNoMoreThanThirtyTwo()
    {
        using LogCapture log = Log.Capture();
        var table = PlatformFlags.PlatformTable<ManyPlatforms>.Build();

        // Order keeps P32 although it gets no bit; the retired value and the two aliases add no
        // entries.
        Assert.Equal(33, table.Order.Length);
        Assert.Equal(ManyPlatforms.P00, table.Order[0]); // the retired value would have come first
        Assert.Equal(1 << 4, table.Bits[ManyPlatforms.P04]); // an obsolete alias does not retire the value
        // All 32 bits set is -1 as a signed int.
        Assert.Equal(-1, table.All);
        // A shift by 32 wraps round to 1 << 0 in C#, so a bit for P32 would have been that of P00.
        Assert.False(table.Bits.ContainsKey(ManyPlatforms.P32));
        Assert.Equal(["[PlatformFlags] The platform 'P32' cannot be part of a platform set, which holds at most 32 platforms"], log.Warnings);
    }

    [Fact]
    public void AnObjectIsHiddenOnThePlatformsOfItsSetEachTimeItIsSwitchedOn()
    {
        GamePlatform before = RunningPlatform.Current;
        try
        {
            RunningPlatform.Current = GamePlatform.MacDesktop;
            var world = new World();
            var host = new HeadlessHost(world);
            SceneObject hidden = world.Add(new SceneObject("touch hint").With<DestroyForPlatforms>(d => d.destroyOnPlatforms = Mac | Linux));
            SceneObject shown = world.Add(new SceneObject("key hint").With<DestroyForPlatforms>(d => d.destroyOnPlatforms = Windows));
            host.Frame();
            Assert.False(hidden.ActiveSelf);
            Assert.False(hidden.IsDestroyed);
            Assert.True(shown.ActiveSelf);

            RunningPlatform.Current = GamePlatform.WindowsDesktop;
            // The platform change alone moves nothing; the component looks again when its object
            // is switched on, which is why the shown object is first switched off.
            hidden.SetActive(true);
            shown.SetActive(false);
            shown.SetActive(true);
            host.Frame();
            Assert.True(hidden.ActiveSelf);
            Assert.False(shown.ActiveSelf);
        }
        finally
        {
            RunningPlatform.Current = before;
        }
    }
}

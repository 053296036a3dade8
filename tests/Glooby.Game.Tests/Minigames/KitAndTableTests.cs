/*
 * Checks two lookups that need no running world: the kit difficulty chosen for a score, and the
 * table of bean speeds and jump heights parsed from text. Parse must give the same numbers in any
 * culture, skip and log a bad row, and throw when an id comes twice.
 */
using System.Globalization;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;

namespace Glooby.Game.Tests.Minigames;

public class KitAndTableTests
{
    /// <summary>
    /// 250 lies in both the easy range (101 to 260) and the medium one (250 to 300), and medium
    /// wins. 301 and -5 lie in none, so they fall through to hard.
    /// </summary>
    [Theory]
    [InlineData(0, KitDifficulty.VeryEasy)]
    [InlineData(100, KitDifficulty.VeryEasy)]
    [InlineData(101, KitDifficulty.Easy)]
    [InlineData(250, KitDifficulty.Medium)]
    [InlineData(300, KitDifficulty.Medium)]
    [InlineData(301, KitDifficulty.Hard)]
    [InlineData(99999, KitDifficulty.Hard)]
    [InlineData(-5, KitDifficulty.Hard)]
    public void The_later_matching_range_chooses_and_no_range_means_hard(int score, KitDifficulty expected)
    {
        var kits = new KitManager
        {
            veryEasyRange = new RangeOfIntegers(0, 100),
            easyRange = new RangeOfIntegers(101, 260),
            mediumRange = new RangeOfIntegers(250, 300),
            hardRange = new RangeOfIntegers(400, int.MaxValue),
        };
        Assert.Equal(expected, kits.CalculateNextKitDifficulty(score));
    }

    [Fact]
    public void The_bean_table_reads_the_same_under_a_decimal_comma_and_refuses_a_bean_twice()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // Cloned because the invariant culture itself is read-only. With the point as group
            // separator, a culture-bound parse would not read 7.5 as seven and a half.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            comma.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = comma;
            // Mixes both line endings and a blank line; the header and the blank line must not
            // count as rows.
            var rows = CharacterParams_VuvevudOvu.Parse("id,speed,jumpHeight\r\nWobbin,7.5,1.25\r\n\r\nTazzle,8,0.9\n");
            Assert.Equal(7.5f, rows["Wobbin"].speed);
            Assert.Equal(1.25f, rows["Wobbin"].jumpHeight);
            Assert.Equal(2, rows.Count);
        }
        finally { CultureInfo.CurrentCulture = saved; }
        Assert.Throws<InvalidDataException>(() => CharacterParams_VuvevudOvu.Parse("id,speed,jumpHeight\nA,1,1\nA,2,2\n"));
    }

    [Theory]
    [InlineData("Tazzle,8\n", "has 2 cells")]
    [InlineData("Tazzle,fast,0.9\n", "is skipped")]
    public void A_short_or_unreadable_bean_row_is_logged_and_skipped_without_losing_the_others(string faulty, string error)
    {
        using var log = Glooby.Engine.Diagnostics.Log.Capture();
        // The bad row sits between two good ones, so the result shows that reading goes on after
        // it.
        var rows = CharacterParams_VuvevudOvu.Parse("id,speed,jumpHeight\nWobbin,7.5,1.25\n" + faulty + "Pimbly,7,1\n");
        Assert.Equal(["Pimbly", "Wobbin"], rows.Keys.Order());
        Assert.Contains(log.Errors, e => e.Contains(error));
    }
}

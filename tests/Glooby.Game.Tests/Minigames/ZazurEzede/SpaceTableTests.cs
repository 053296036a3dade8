/*
 * Feeds small texts to the character table's parser and checks the values read, the errors logged
 * and the row that survives a fault.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Xunit;

namespace Glooby.Game.Tests.Minigames.ZazurEzede;

public class SpaceTableTests
{
    /// <summary>
    /// Seven columns, so a good row needs seven cells; the tests add only the rows.
    /// </summary>
    private const string Header = "id,maxForceToApply,maxVelocity,mass,drag,initialForceToApply,helmetRemovedAllowance\n";

    [Fact]
    public void Rows_are_read_in_column_order_whatever_the_line_endings()
    {
        var rows = CharacterParams_ZazurEzede.Parse(Header + "Wobbin,450,7.5,1,1.1,6,3\r\n\r\nTazzle,500,8,1.2,0.9,6.5,3.25\n");
        var w = rows["Wobbin"];
        Assert.Equal((450f, 7.5f, 1f, 1.1f, 6f, 3f), (w.maxForceToApply, w.maxVelocity, w.mass, w.drag, w.initialForceToApply, w.helmetRemovedAllowance));
        Assert.Equal(3.25f, rows["Tazzle"].helmetRemovedAllowance);
    }

    /// <summary>
    /// The three faults are a repeated id, too few cells and a word where a number belongs. Null
    /// means that no Wobbin row was kept; for the repeated id the first row's 1 must win over the
    /// later 9.
    /// </summary>
    [Theory]
    [InlineData("Wobbin,1,2,3,4,5,6\nWobbin,9,9,9,9,9,9\n", "Duplicate id is Wobbin", 1f)]
    [InlineData("Wobbin,1,2,3\n", "has 4 cells", null)]
    [InlineData("Wobbin,1,fast,3,4,5,6\n", "is skipped", null)]
    public void A_faulty_row_is_logged_and_the_first_good_row_kept(string body, string error, float? force)
    {
        using var log = Log.Capture();
        var rows = CharacterParams_ZazurEzede.Parse(Header + body);
        Assert.Contains(log.Errors, e => e.Contains(error));
        Assert.Equal(force, rows.TryGetValue("Wobbin", out var row) ? row.maxForceToApply : null);
    }
}

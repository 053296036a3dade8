/*
 * Steps a wind zone by hand through Fill, Update and GetForce, then feeds the parser of the bean
 * table small texts. No world or scene is built, so the frame lengths are the numbers passed to
 * Update.
 */
using System.Numerics;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;

namespace Glooby.Content.Tests.Minigames.RuvuderorAravid;

public class WindZoneTests
{
    [Fact]
    public void A_zone_pushes_fully_while_the_plane_is_inside_and_goes_quiet_the_frame_it_leaves()
    {
        var zone = new WindZone();
        Assert.False(zone.Update(0.02f));
        zone.Fill(new Vector2(0, 2f), null!);
        Assert.True(zone.Update(0.02f));
        Assert.Equal(new Vector2(0, 2f), zone.GetForce());
        // With the default decayTime nothing lingers: the next Update must return false and clear
        // active.
        zone.isColliding = false;
        Assert.False(zone.Update(0.02f));
        Assert.False(zone.active);
    }

    [Fact]
    public void A_slow_zone_builds_its_push_over_its_decay_time()
    {
        var zone = new WindZone { decayTime = 1f };
        zone.Fill(new Vector2(3f, 0), null!);
        zone.Update(0.25f);
        // A quarter of the one second decay gives 0.25 x 3 = 0.75. The later two second step
        // overshoots, so the push must stop at the full 3.
        Assert.Equal(0.75f, zone.GetForce().X, 3);
        zone.Update(2f);
        Assert.Equal(3f, zone.GetForce().X, 3);
    }

    [Fact]
    public void The_table_reads_every_number_the_same_in_any_language_and_refuses_a_bean_twice()
    {
        var rows = CharacterParams_RuvuderorAravid.Parse("id,speed,riseRotationSpeed,fallRotationSpeed,riseSpeed,fallSpeed\r\nPimbly,6.5,150,130,9,8.5\r\n\r\n");
        var row = Assert.Single(rows).Value;
        Assert.Equal((6.5f, 150f, 130f, 9f, 8.5f), (row.speed, row.riseRotationSpeed, row.fallRotationSpeed, row.riseSpeed, row.fallSpeed));
        // The first line is skipped as a header whatever it says. A repeated id throws instead of
        // replacing the earlier row.
        Assert.Throws<InvalidDataException>(() => CharacterParams_RuvuderorAravid.Parse("h\nA,1,1,1,1,1\nA,2,2,2,2,2\n"));
    }
}

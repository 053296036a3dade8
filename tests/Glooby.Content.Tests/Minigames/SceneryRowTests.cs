using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Tests.Minigames;

public class SceneryRowTests
{
    // Tiles 10 long, three in a row: one tile behind the camera at 0 and two ahead, whichever way it heads.
    [Theory]
    [InlineData(1, 5f, 5f)]      // in the window: stays
    [InlineData(1, -10f, -10f)]  // exactly one tile behind: stays
    [InlineData(1, -15f, 15f)]   // fell behind: hops a row ahead
    [InlineData(1, -75f, 15f)]   // far behind (a long frame): hops as many rows as it takes
    [InlineData(1, 25f, -5f)]    // beyond the far end: comes back a row
    [InlineData(-1, 15f, -15f)]  // heading to -z, behind is +z
    [InlineData(-1, -25f, 5f)]
    [InlineData(-1, -20f, -20f)]
    public void A_tile_hops_by_whole_rows_into_the_window_round_the_camera(int heading, float tileZ, float expected)
    {
        Assert.Equal(expected, SceneryRow.Hop(tileZ, followZ: 0f, tileLength: 10f, count: 3, heading));
    }

    [Fact]
    public void A_row_followed_far_still_lies_end_to_end_with_one_tile_behind()
    {
        foreach (int heading in new[] { 1, -1 })
        {
            var tiles = Enumerable.Range(0, 4).Select(i =>
            {
                var t = new SceneObject("Tile").Transform;
                t.Position = new Vector3(0, 0, heading * i * 10f);
                return t;
            }).ToList();
            float camera = 0;
            for (int frame = 0; frame < 50; frame++)
            {
                camera += heading * 3.7f;
                SceneryRow.Hop(tiles, camera, 10f, heading);
            }
            var along = tiles.Select(t => heading * (t.Position.Z - camera)).Order().ToArray();
            Assert.InRange(along[0], -10f, 0f);
            for (int i = 1; i < along.Length; i++) Assert.Equal(10f, along[i] - along[i - 1], 3);
        }
    }
}

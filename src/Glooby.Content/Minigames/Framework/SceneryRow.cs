using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.Framework;

/// <summary>
/// A row of equal scenery tiles laid end to end along z that never runs out: a tile that falls more than
/// one tile behind the camera hops a whole row's length ahead, so one tile always lies behind and the
/// rest ahead in the way the run is going.
/// </summary>
public static class SceneryRow
{
    /// <summary>Where a tile at <paramref name="tileZ"/> belongs with the camera at <paramref name="followZ"/>, heading to +z (<paramref name="heading"/> 1) or -z (-1).</summary>
    public static float Hop(float tileZ, float followZ, float tileLength, int count, int heading)
    {
        float span = tileLength * count;
        float behind = followZ - heading * tileLength, ahead = followZ + heading * tileLength * (count - 1);
        float low = MathF.Min(behind, ahead), high = MathF.Max(behind, ahead);
        while (tileZ > high) tileZ -= span;
        while (tileZ < low) tileZ += span;
        return tileZ;
    }

    public static void Hop(List<Transform> tiles, float followZ, float tileLength, int heading)
    {
        foreach (var tile in tiles)
        {
            var p = tile.Position;
            p.Z = Hop(p.Z, followZ, tileLength, tiles.Count, heading);
            tile.Position = p;
        }
    }
}

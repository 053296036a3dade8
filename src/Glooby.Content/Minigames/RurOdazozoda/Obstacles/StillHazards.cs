/*
 * Builds the obstacles of the slope that stay where they are put, each from a model baked once and
 * shared by the copies made from it. A template runs Build when a copy is wanted, and that first
 * reads the model's Lazy, so BakeMeshes only moves the baking earlier. Build adds the art, a hurt
 * box and, for the upright things, a shadow. The wobble's timer is a local captured by three
 * handlers on the Obstacle, so each copy shivers alone.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RurOdazozoda.Obstacles;

/// <summary>The slope's still hazards: rocks, fallen logs, frozen ponds and pine clumps. Each wobbles when struck.</summary>
public static class StillHazards
{
    private static readonly Lazy<Mesh> RockMesh = new(() => SnowShapes.Rock(3, 0.75f).Bake("SkiRock"));
    private static readonly Lazy<Mesh> LogMesh = new(() => SnowShapes.Log(2.6f).Bake("SkiLog"));
    private static readonly Lazy<Mesh> LongLogMesh = new(() => SnowShapes.Log(4.2f).Bake("SkiLogLong"));
    private static readonly Lazy<Mesh> SmallPond = new(() => SnowShapes.Pond(1, 1.0f).Bake("SkiPond"));
    private static readonly Lazy<Mesh> MedPond = new(() => SnowShapes.Pond(2, 1.6f).Bake("SkiPondMed"));
    private static readonly Lazy<Mesh> LargePond = new(() => SnowShapes.Pond(3, 2.3f).Bake("SkiPondLarge"));
    private static readonly Lazy<Mesh> TallGroup = new(() => SnowShapes.PineGroup(11, 3.2f, 3).Bake("SkiTreesTall"));
    private static readonly Lazy<Mesh> ShortGroup = new(() => SnowShapes.PineGroup(12, 2.0f, 3).Bake("SkiTreesShort"));
    private static readonly Lazy<Mesh> ShortSingle = new(() => (SnowShapes.Pine(13, 2.1f, 0.85f) + SnowShapes.Mound(13, 0.8f)).Bake("SkiTreeShort"));

    /// <summary>Every still hazard's model, made now rather than when the pool first asks.</summary>
    public static void BakeMeshes()
    {
        // Reading Value is what runs each factory. Lazy's default mode runs it once even when two
        // threads ask together, so a bake here can overlap a template's first build.
        foreach (var mesh in new[] { RockMesh, LogMesh, LongLogMesh, SmallPond, MedPond, LargePond, TallGroup, ShortGroup, ShortSingle }) _ = mesh.Value;
    }

    /// <summary>
    /// Inside the lambda, RockMesh.Value waits until a copy is built, so creating these static
    /// fields bakes nothing.
    /// </summary>
    public static readonly Template Rock = new("Ski_Rock", () => Build("Ski_Rock", ObstacleType.Ski_Rock, RockMesh.Value, 1.0f, new Vector3(1.2f, 1.2f, 0.9f)));
    public static readonly Template Log = new("Ski_Log", () => Build("Ski_Log", ObstacleType.Ski_Log, LogMesh.Value, 1.4f, new Vector3(2.7f, 0.8f, 0.6f)));
    public static readonly Template Log2 = new("Ski_Log2", () => Build("Ski_Log2", ObstacleType.Ski_Log2, LongLogMesh.Value, 2.2f, new Vector3(4.3f, 0.8f, 0.6f)));
    /// <summary>
    /// A shadow of 0 makes Build skip the shadow, as the pond lies flat on the snow.
    /// </summary>
    public static readonly Template Pond = new("Ski_Pond", () => Build("Ski_Pond", ObstacleType.Ski_Pond, SmallPond.Value, 0f, new Vector3(1.3f, 0.6f, 1.2f)));
    public static readonly Template PondMed = new("Ski_Pond_Med", () => Build("Ski_Pond_Med", ObstacleType.Ski_Pond_Med, MedPond.Value, 0f, new Vector3(2.1f, 0.6f, 2.0f)));
    public static readonly Template PondLarge = new("Ski_Pond_Large", () => Build("Ski_Pond_Large", ObstacleType.Ski_Pond_Large, LargePond.Value, 0f, new Vector3(3.0f, 0.6f, 2.9f)));
    public static readonly Template TreeGroupTall = new("Ski_Tree_Group_Tall", () => Build("Ski_Tree_Group_Tall", ObstacleType.Ski_Tree_Group_Tall, TallGroup.Value, 1.3f, new Vector3(1.6f, 2f, 1.3f)));
    public static readonly Template TreeGroupShort = new("Ski_Tree_Group_Short", () => Build("Ski_Tree_Group_Short", ObstacleType.Ski_Tree_Group_Short, ShortGroup.Value, 1.2f, new Vector3(1.5f, 2f, 1.2f)));
    public static readonly Template TreeSingleShort = new("Ski_Tree_Single_Short", () => Build("Ski_Tree_Single_Short", ObstacleType.Ski_Tree_Single_Short, ShortSingle.Value, 0.8f, new Vector3(1.0f, 2f, 0.9f)));

    private const float WobbleTime = 0.5f;

    // Hurt zones sit a little inside the art (snow rims, soft boughs), so a near miss that looks clean is one.

    private static SceneObject Build(string name, ObstacleType type, Mesh mesh, float shadow, Vector3 hurt)
    {
        // Root must leave an Obstacle component on the object, because the handlers below are
        // attached to it without a null check.
        var root = SkiBuild.Root(name, type);
        if (shadow > 0f) root.Shadow(shadow);
        var art = root.Art(mesh);
        // Centring the box at half its height rests it on the ground: the rock's 1.2 high box
        // spans 0 to 1.2.
        root.Hurt(hurt, new Vector3(0, hurt.Y / 2f, 0));
        // Struck, it shivers for a moment: the obstacle's own "Pop".
        var obstacle = root.GetComponent<Obstacle>()!;
        // Starting at the full time means no wobble is running; a strike winds it back to 0.
        float wobble = WobbleTime;
        obstacle.OnPlayerKill += () => wobble = 0f;
        obstacle.onUpdate += dt =>
        {
            if (wobble >= WobbleTime) return;
            wobble += dt;
            // The swing fades as k falls from 1 to 0, and height moves against width. At 0.25 s, k
            // is 0.5 and sin(10) is about -0.54, so s is about 0.97 and the height about 1.03.
            float k = 1f - wobble / WobbleTime;
            float s = 1f + 0.12f * k * MathF.Sin(wobble * 40f);
            art.Transform.LocalScale = new Vector3(s, 1f / s, s);
        };
        // A reset can arrive in the middle of a wobble, so it stops the timer and restores the
        // scale; otherwise the squash would carry into the next use.
        obstacle.onReset += () =>
        {
            wobble = WobbleTime;
            art.Transform.LocalScale = Vector3.One;
        };
        return root;
    }
}

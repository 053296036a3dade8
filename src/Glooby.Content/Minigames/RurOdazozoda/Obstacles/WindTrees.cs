using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.RurOdazozoda.SnowPalette;

namespace Glooby.Content.Minigames.RurOdazozoda.Obstacles;

/// <summary>
/// Scenery that feels the wind: the tall lone pine and the snow-laden birch. In a wind zone they lean
/// with the wind, and as the skier comes near they topple across the slope in a puff of snow; the
/// fallen trunk is a hazard of its own. Placed by a calm kit they stand straight.
/// </summary>
public static class WindTrees
{
    private const float SoftLean = 7f, HardLean = 16f, Fallen = 82f;
    private const float LeanSpeed = 30f, FallSpeed = 160f;
    private const float SwaySpeed = 3.2f;

    /// <summary>How far uphill of the tree the skier sets off its fall.</summary>
    private const float FallWarning = 9f;

    private static readonly Lazy<Mesh> TallPine = new(() => SnowShapes.Pine(21, 3.8f, 0.9f).Bake("SkiTreeTall"));
    private static readonly Lazy<Mesh> Birch = new(() => Shape.Group(
        Shape.Cylinder(0.13f, 3.2f, segments: 7, topRadius: 0.08f).Paint(P.Pole).DarkenBase(0.2f),
        Shape.Box(0.2f, 0.05f, 0.02f).Paint(P.Ink).Move(0, 0.8f, 0.12f),
        Shape.Box(0.16f, 0.05f, 0.02f).Paint(P.Ink).Move(0.02f, 1.5f, 0.1f),
        Shape.Box(0.18f, 0.05f, 0.02f).Paint(P.Ink).Move(-0.02f, 2.2f, 0.09f),
        Shape.Sphere(0.75f, segments: 9, rings: 6).Scale(1, 0.8f, 1).Lumpy(4, 0.1f).Gradient(P.PineLight, P.Snow).Move(0, 3.1f, 0),
        Shape.Sphere(0.55f, segments: 9, rings: 6).Lumpy(5, 0.08f).Gradient(P.PineLight, P.Snow).Move(0.45f, 2.6f, 0.1f),
        Shape.Sphere(0.5f, segments: 9, rings: 6).Lumpy(6, 0.08f).Gradient(P.PineLight, P.Snow).Move(-0.45f, 2.5f, -0.1f)).Bake("SkiBirch"));
    private static readonly Lazy<Mesh> Base = new(() => SnowShapes.Mound(22, 0.9f).Bake("SkiTreeBase"));

    /// <summary>The trees' models, made now rather than when the pool first asks.</summary>
    public static void BakeMeshes()
    {
        foreach (var mesh in new[] { TallPine, Birch, Base }) _ = mesh.Value;
    }

    public static readonly Template TallSingle = new("Ski_Tree_Single_Tall", () => Build("Ski_Tree_Single_Tall", ObstacleType.Ski_Tree_Single_Tall, TallPine.Value));
    public static readonly Template SingleWind = new("Ski_Single_Wind", () => Build("Ski_Single_Wind", ObstacleType.Ski_Single_Wind, Birch.Value));

    private static SceneObject Build(string name, ObstacleType type, Mesh mesh)
    {
        var root = SkiBuild.Root(name, type, new RurOdazozodaWindTreeObstacle());
        var obstacle = root.GetComponent<Obstacle>()!;
        root.Shadow(0.9f);
        root.Art(Base.Value, "Base");
        var pivot = new SceneObject("Pivot");
        root.Add(pivot);
        pivot.Art(mesh);
        root.Hurt(new Vector3(0.8f, 2f, 0.8f), new Vector3(0, 1f, 0));
        var wind = new SceneObject("Wind");
        root.Add(wind);
        var affected = wind.AddComponent(new RurOdazozodaWindAffectedObstacle());
        foreach (float side in new[] { -1f, 1f })
        {
            var fallen = root.Hurt(new Vector3(3.4f, 0.8f, 0.7f), new Vector3(side * 2f, 0.4f, 0), side < 0 ? "FallenLeft" : "FallenRight");
            fallen.SetActive(false);
            var puff = SkiEffects.SnowPuff();
            puff.Transform.LocalPosition = new Vector3(side * 2.6f, 0.2f, 0);
            root.Add(puff);
            if (side < 0) { affected.leftCollider = fallen; affected.leftFallPFX = puff.GetComponent<ParticleSystem>(); }
            else { affected.rightCollider = fallen; affected.rightFallPFX = puff.GetComponent<ParticleSystem>(); }
        }
        // The skier coming near (a wide strip uphill of the tree) sets off the fall.
        var warn = new SceneObject("FallTrigger") { Layer = (int)Layer.ObstacleTrigger };
        warn.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector3(30f, 2f, 1f), Center = new Vector3(0, 1f, FallWarning), IsTrigger = true });
        var trigger = warn.AddComponent(new ObstacleTrigger());
        root.Add(warn);
        obstacle.triggers = [trigger];
        trigger.onTrigger += affected.Fall;

        float lean = 0f, target = 0f, sway = 0f;
        bool falling = false, landed = false;
        affected.AnimatorTrigger += t =>
        {
            if (t == affected.softRightTrigger) target = -SoftLean;
            else if (t == affected.softLeftTrigger) target = SoftLean;
            else if (t == affected.hardRightTrigger) target = -HardLean;
            else if (t == affected.hardLeftTrigger) target = HardLean;
            else if (t == affected.fallRightTrigger) { target = -Fallen; falling = true; }
            else if (t == affected.fallLeftTrigger) { target = Fallen; falling = true; }
        };
        obstacle.onUpdate += dt =>
        {
            float speed = falling ? FallSpeed : LeanSpeed;
            lean = MathF.Abs(target - lean) <= speed * dt ? target : lean + MathF.Sign(target - lean) * speed * dt;
            if (falling && !landed && MathF.Abs(lean) >= Fallen - 0.01f)
            {
                landed = true;
                affected.PlayPFX();
                obstacle.World?.Audio.Play("Ski_Tree_Fall");
            }
            sway += dt * SwaySpeed;
            float wobble = affected.inWindZone && !falling ? MathF.Sin(sway) * 2.5f : 0f;
            // Positive z-roll tips the top towards -x: a Left wind leans it left.
            pivot.Transform.LocalRotation = Rotation.Euler(0, 0, lean + wobble);
        };
        obstacle.onReset += () =>
        {
            lean = target = 0f;
            falling = landed = false;
            affected.inWindZone = false;
            affected.ResetTrigger();
            pivot.Transform.LocalRotation = Quaternion.Identity;
        };
        return root;
    }
}

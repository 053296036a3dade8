using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.RuvuderorAravid.Obstacles;
using Glooby.Engine.Animation;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Kits;

/// <summary>
/// A stretch of sky drawn as a little map: rows from the top of the sky down to the beach, two units a
/// letter each way, read left to right as the plane flies. <c>.</c> open sky, <c>c</c> a coin, <c>t</c>
/// a place for a totem, <c>o</c> a ring, <c>g</c> a seagull, <c>p</c> a mail plane, <c>b</c> a balloon,
/// <c>k</c> a kite, <c>B</c> a bomber bird, <c>F</c> a fast plane announced at the column marked <c>!</c>,
/// <c>^</c> a storm cloud, <c>w</c>/<c>v</c>/<c>&gt;</c> wind up, down or behind; and on the beach
/// (any row): <c>P</c> a palm, <c>T</c> a turbine, <c>R</c> a sea stack, <c>s</c>/<c>m</c>/<c>L</c> dunes.
/// </summary>
public static class CoastKit
{
    public const float Cell = 2f;
    public const int Rows = 10;

    /// <summary>Coins are drawn larger than in the runners, so they read in the wide sky.</summary>
    public const float PickupScale = 1.7f;

    public static Template Make(string name, params string[] rows) => new(name, () => Build(name, rows));

    private static SceneObject Build(string name, string[] rows)
    {
        int columns = rows.Max(r => r.Length);
        float length = columns * Cell;
        var root = new SceneObject(name);
        var kit = root.AddComponent(new RuvuderorAravidKit());
        root.Point("Start", Vector3.Zero).Point("End", new Vector3(length, 0, 0));
        kit.startPosition = root.Child("Start").Transform;
        kit.endPosition = root.Child("End").Transform;

        ObstacleTrigger? announce = null;
        var fastPlanes = new List<ObstacleLocator>();
        for (int r = 0; r < rows.Length; r++)
        {
            float y = (rows.Length - 1 - r) * Cell + Cell / 2f;
            for (int i = 0; i < rows[r].Length; i++)
            {
                char c = rows[r][i];
                float x = (i + 0.5f) * Cell;
                var at = new Vector3(x, y, 0);
                var ground = new Vector3(x, 0, 0);
                switch (c)
                {
                    case '.': break;
                    case 'c': Locate<PickupLocator>(root, "Pickup", at, PickupScale); break;
                    case 't': Locate<CoinEventTotemLocator>(root, "Totem", at, PickupScale); break;
                    case 'o': Place(root, ObstacleType.Aeroplane_Ring, at); break;
                    case 'g': Place(root, ObstacleType.Aeroplane_Seagull, at, Path(new(-1.2f, 0f), 0.35f, 1.4f)); break;
                    case 'p': Place(root, ObstacleType.Aeroplane_Plane, at, Path(new(-1.8f, 0f), 0.12f, 1f)); break;
                    case 'b': Place(root, ObstacleType.Aeroplane_Balloon, at, Path(new(0f, 0.35f), 0.6f, 4f)); break;
                    case 'k': Place(root, ObstacleType.Aeroplane_Kite, at, Path(new(-0.3f, 0f), 4.5f, 3f)); break;
                    case 'B':
                        var path = Path(new(-1f, 0f), 0.3f, 2f);
                        Place(root, ObstacleType.Aeroplane_BomberBird, at, new BomberBirdEditorObstacleData
                        {
                            direction = path.direction,
                            movementCurve = path.movementCurve,
                            curveEvaluationTime = path.curveEvaluationTime,
                            bombIntervals = 1.6f,
                        });
                        break;
                    case 'F': fastPlanes.Add(Place(root, ObstacleType.Aeroplane_FastPlane, at, new FastPlaneEditorData { direction = new(-1f, 0f), speed = 13f, moveDelay = 0.9f })); break;
                    case '!': announce = Announcer(root, x); break;
                    case '^': Place(root, ObstacleType.Aeroplane_Ceiling, at); break;
                    case 'w': Place(root, ObstacleType.Aeroplane_WindField, at, new EditorWindObstacleData { windFacingDirection = Vector2.UnitY, windforce = 1f }); break;
                    case 'v': Place(root, ObstacleType.Aeroplane_WindField, at, new EditorWindObstacleData { windFacingDirection = -Vector2.UnitY, windforce = 1f }); break;
                    case '>': Place(root, ObstacleType.Aeroplane_WindField, at, new EditorWindObstacleData { windFacingDirection = Vector2.UnitX, windforce = 3f }); break;
                    case 'P': Place(root, ObstacleType.Aeroplane_Palm, ground); break;
                    case 'T': Place(root, ObstacleType.Aeroplane_Turbine, ground, new TurbineObstacleEditorData { rotationSpeed = 70f }); break;
                    case 'R': Place(root, ObstacleType.Aeroplane_Ground, ground); break;
                    case 's': Place(root, ObstacleType.Aeroplane_GroundSmall, ground); break;
                    case 'm': Place(root, ObstacleType.Aeroplane_GroundMedium, ground); break;
                    case 'L': Place(root, ObstacleType.Aeroplane_GroundLarge, ground); break;
                    default: throw new ArgumentException("No coast obstacle is written '" + c + "' (kit " + name + ").");
                }
            }
        }
        foreach (var plane in fastPlanes)
            ((FastPlaneEditorData)plane.obstacleData!).triggerCol = announce ?? throw new ArgumentException("Kit " + name + " has a fast plane but no '!'.");

        CoastScenery.Add(root, name, columns);
        root.Box(Layer.Collidable, new Vector3(length + 0.1f, 3f, 6f), new Vector3(length / 2f, -1.5f, 0), trigger: false, "Beach");
        root.Box(Layer.KitNotifier, new Vector3(0.5f, 60f, 4f), new Vector3(length - Cell, 20f, 0), trigger: true, "Reached");
        root.Child("Reached").AddComponent(new KitReachedNotifier());
        return root;
    }

    /// <summary>A flight along a direction with a sway across it, looping; the sway is in units of the direction's length.</summary>
    private static MovingObstacleCurveEditorData Path(Vector2 direction, float sway, float secondsPerSway)
    {
        var curve = new Curve(Keyframe.Smooth(0f, 0f), Keyframe.Smooth(0.25f, sway), Keyframe.Smooth(0.5f, 0f), Keyframe.Smooth(0.75f, -sway), Keyframe.Smooth(1f, 0f)) { Wrap = WrapMode.Loop };
        return new MovingObstacleCurveEditorData { direction = direction, movementCurve = curve, curveEvaluationTime = secondsPerSway };
    }

    /// <summary>A tall trigger across the whole sky: when the plane crosses it, the kit's fast planes set off.</summary>
    private static ObstacleTrigger Announcer(SceneObject root, float x)
    {
        var o = new SceneObject("Announce") { Layer = (int)Layer.ObstacleTrigger };
        o.Transform.LocalPosition = new Vector3(x, 20f, 0);
        o.AddComponent(new BoxCollider { Size = new Vector3(0.5f, 60f, 4f), IsTrigger = true });
        var trigger = o.AddComponent(new ObstacleTrigger());
        root.Add(o);
        return trigger;
    }

    private static ObstacleLocator Place(SceneObject root, ObstacleType type, Vector3 at, EditorObstacleData? data = null)
    {
        var o = new SceneObject(type.ToString());
        o.Transform.LocalPosition = at;
        var locator = o.AddComponent(new ObstacleLocator { type = type, obstacleData = data });
        root.Add(o);
        return locator;
    }

    private static void Locate<T>(SceneObject root, string name, Vector3 at, float scale) where T : Component, new()
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = new Vector3(scale);
        o.AddComponent(new T());
        root.Add(o);
    }
}

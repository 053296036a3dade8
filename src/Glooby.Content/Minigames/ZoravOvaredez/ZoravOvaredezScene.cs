/*
 * Builds the whole tower round in code and registers it under the path that the minigame catalogue
 * also holds. Register hands over Template, whose builder is Build; Build makes the kit manager,
 * then the bean through Player and its two calls to Ride, then the round manager, and hangs the
 * finished objects under one root. Kit manager, player and round manager refer to one another, so
 * some links can be set only once all three exist. Shared sizes come from TowerTuning, so the
 * ring, the camera and the touch boxes shift together when a number there changes.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.ZoravOvaredez.Art;
using Glooby.Content.Minigames.ZoravOvaredez.Kits;
using Glooby.Content.Minigames.ZoravOvaredez.Obstacles;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;

namespace Glooby.Content.Minigames.ZoravOvaredez;

/// <summary>
/// The sky tower as placed: the round, its storey stack and obstacle pools, the bean's body on the
/// axis with a pogo and a spring out on the ring (each with its own touch box, sparks and drill), the
/// fixed camera that looks in at the bean, the scenery ring, the far peaks and the snowfall.
/// </summary>
public static class ZoravOvaredezScene
{
    /// <summary>
    /// Register uses this one constant for both the resource library and the catalogue entry, so
    /// the entry and the template it points to cannot drift apart.
    /// </summary>
    public const string TemplatePath = "Minigames/ZoravOvaredez";

    /// <summary>
    /// Build is passed as a method, not called here. It reads Light and DiscardedPogo, static
    /// fields that are initialised after this one in text order, so it must not run while this
    /// class is still initialising.
    /// </summary>
    public static readonly Template Template = new("ZoravOvaredez", Build);

    /// <summary>
    /// Fields not named here keep the values of Lighting.Default. The camera stands 18.5 from the
    /// axis and the ledges reach 3.95, so the far side of the tower is about 22.5 away at eye
    /// level, nearer than the fog's start at 30. The fog's end at 110 lies inside the camera's far
    /// limit of 160.
    /// </summary>
    public static readonly Lighting Light = Lighting.Default with
    {
        SkyTop = TowerPalette.SkyTop,
        SkyHorizon = TowerPalette.SkyHorizon,
        Fog = TowerPalette.Fog,
        FogStart = 30f,
        FogEnd = 110f,
        Shadow = Colour.Hex("#8A8FD0"),
        SunDirection = Vector3.Normalize(new Vector3(-0.45f, -0.7f, -0.55f)),
        GroundDarkAmount = 0f,
    };

    public static void Register()
    {
        Pickups.Register();
        ResourceLibrary.Register(TemplatePath, Template);
        MinigameCatalogue.Add(new MinigameEntry(MiniGameType.ZoravOvaredez, TemplatePath, "howto_zoravovaredez"));
    }

    /// <summary>
    /// Each call makes a fresh set of objects and managers, so nothing built here is shared between
    /// two rounds except templates, meshes and materials.
    /// </summary>
    private static SceneObject Build()
    {
        var root = new SceneObject("ZoravOvaredez");
        var poolObject = new SceneObject("Obstacles");
        var pools = poolObject.AddComponent(new ObstaclePoolManager { obstaclePrefabs = TowerObstacles.All, startingObstacleCount = 2 });
        // The four bands overlap on purpose of their numbers: 40 lies in both very easy (0 to 45)
        // and easy (35 to 120), so neighbouring kit lists share a stretch instead of switching at
        // one value. The miniGame link is still empty at this point and is filled in once the
        // round manager exists.
        var kits = new ZoravOvaredezKitManager
        {
            poolManager = pools,
            relativeAltitudeRange = TowerTuning.Window,
            startKitTemplate = TowerKits.Start,
            veryEasyKitTemplates = TowerKits.VeryEasy,
            easyKitTemplates = TowerKits.Easy,
            mediumKitTemplates = TowerKits.Medium,
            hardKitTemplates = TowerKits.Hard,
            coinKitTemplates = TowerKits.CoinOnly,
            veryEasyRange = TowerTuning.VeryEasy,
            easyRange = TowerTuning.Easy,
            mediumRange = TowerTuning.Medium,
            hardRange = TowerTuning.Hard,
            coinTemplate = Pickups.CoinTemplate,
            platinumCoinTemplate = Pickups.GemTemplate,
            coinEventTotemTemplate = Pickups.TotemTemplate,
            platinumPercentage = TowerTuning.GemPercent,
            totemSpawnProbability = new(55, 90),
        };

        // The shadow hangs under the root and not under the player, so it does not inherit the
        // body's movement or turn; the player reaches it through shadowTransform.
        var (playerObject, player) = Player();
        var shadow = new SceneObject("Shadow");
        shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material, Tint = Colour.White.WithAlpha(0.8f) });
        player.shadowTransform = shadow.Transform;

        var cameraObject = new SceneObject("Camera");
        // The bean's ring crosses the z axis at 3, so adding the camera distance of 15.5 puts the
        // camera at z = 18.5, on the side where yaw 0 lies. The half turn about y makes it look
        // back at the tower.
        cameraObject.Transform.LocalPosition = new Vector3(0, TowerTuning.CameraHeight, TowerTuning.OrbitRadius + TowerTuning.CameraDistance);
        cameraObject.Transform.LocalRotation = Rotation.Euler(0, 180f, 0);
        cameraObject.AddComponent(new Camera { FieldOfView = TowerTuning.FieldOfView, CameraType = (int)CameraTypes.ZoravOvaredezMiniGame, Far = 160f, Lighting = Light, CullingMask = ~Engine.UI.UILayer.Mask });
        var snow = new SceneObject("Snow");
        // At z = 6 the snow's origin lies between the ledges' outer edge at 3.95 and the camera at
        // 18.5.
        snow.Transform.LocalPosition = new Vector3(0, -9f, 6f);
        TowerEffects.Snowfall(snow);

        var backdrop = new SceneObject("Backdrop");
        backdrop.Model(Backdrop.Peaks.Value, "Peaks").Model(Backdrop.CloudBank.Value, "Clouds");

        var sceneryObject = new SceneObject("Scenery");
        // The scenery's smallest distance from the axis, 5.5, leaves 1.55 beyond the ledges' outer
        // edge of 3.95. Widening the ledges eats into that gap.
        var scenery = sceneryObject.AddComponent(new ZoravOvaredezRadialEnvironment
        {
            templates = Scenery.All,
            startingPoolSize = 6,
            verticalSpacing = 2.6f,
            minDistanceFromPivot = 5.5f,
            depthSpacing = 2.5f,
        });

        // Built inactive and handed to the manager as coinRushEffect; it gets its parent further
        // down, when it is hung on the pogo.
        var rush = new SceneObject("RushGlow");
        TowerEffects.RushGlow(rush);
        rush.SetActive(false);

        var game = new ZoravOvaredezManager
        {
            localisationID = "minigame_castle",
            obstacleSpriteName = "icon_obstacle",
            highscoreKey = Inventory.CurrencyTypes.ZoravOvaredez_HighScore,
            miniGameType = MiniGameType.ZoravOvaredez,
            cameraToUse = CameraTypes.ZoravOvaredezMiniGame,
            zoravOvaredezKitManager = kits,
            radialEnvironment = scenery,
            player = player,
            rotationSpeedMultiplier = TowerTuning.SteeringGain,
            gameSpeedRange = TowerTuning.Speed,
            introSequenceAnimationCurve = TowerTuning.Intro(),
            discardedPogoTemplate = DiscardedPogo,
            coinRushEffect = rush,
            mainGameCamera = null,
        };
        // Effects are looked up by Name, so two effects in the list must not share one.
        foreach (var effect in TowerEffects.All) game.effectTemplates[effect.Name] = effect;
        // Closes the circle: the manager takes the kits and the player in its initialiser, so
        // neither could be given the manager any earlier.
        kits.miniGame = game;
        player.minigame = game;
        // Given no position, so the start lies at the root's own origin, on the tower's axis; the
        // distance out to the ring is already inside each ride.
        var start = new SceneObject("PlayerStart");
        game.playerStartLocation = start.Transform;

        root.AddComponent(kits);
        root.AddComponent(game);
        game.multiTouchTracker = root.AddComponent(new MultiTouchTracker());
        root.AddComponent(new TowerBeanPose { game = game });
        root.AddComponent(new ShieldRing { game = game, height = TowerTuning.ShieldHeight, size = TowerTuning.ShieldSize });
        root.Add(poolObject);
        root.Add(start);
        root.Add(playerObject);
        root.Add(shadow);
        root.Add(cameraObject);
        root.Add(snow);
        root.Add(backdrop);
        root.Add(sceneryObject);
        // This is the pogo's seat, which carries BeanScale, so art placed under it is drawn at
        // 0.85 of its size.
        game.artContainer = player.pogoArtContainer;
        rush.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        // Hung on the pogo's ride, not on the root, so the glow travels with the pogo. Player must
        // have run first, since Ride supplies pogoTransform.
        player.pogoTransform!.Object.Add(rush);
        root.Add(Sounds.RoundSounds.Warmer(Sounds.ZoravOvaredez.ZoravOvaredezSounds.Items()));
        return root;
    }

    /// <summary>The bean's body on the axis, and out on the ring the two rides, each with its own touch box.</summary>
    private static (SceneObject, ZoravOvaredezPlayer) Player()
    {
        // The body stays on the axis and the rides stand 3 out along z, so turning the body about
        // y carries both round the ring.
        var o = new SceneObject("Player") { Layer = (int)Layer.Player };
        var body = o.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false, Interpolate = true });
        var player = new ZoravOvaredezPlayer
        {
            playerRigidbody = body,
            gravityStrength = TowerTuning.Gravity,
            bounceStrength = TowerTuning.Bounce,
            maxDownForce = TowerTuning.MaxDownForce,
            wallGrindVelocity = TowerTuning.WallSlideSpeed,
            worldScrollAltitude = TowerTuning.ScrollAltitude,
            groundCollisionMask = 1 << (int)Layer.Ground,
            colliderHeight = TowerTuning.ColliderHeight,
            colliderWidth = TowerTuning.ColliderWidth,
            rotationSpeedMultiplier = TowerTuning.BeanSteeringGain,
            leanSpeed = 5f,
            scaleRange = new(0.35f, 0.9f),
            maxDistance = 3f,
        };
        (player.pogoTransform, player.pogoAnimator, player.pogoArtContainer, player.hopperCollider) = Ride(o, "Pogo", Vehicles.Pogo.Value);
        (player.springTransform, player.springAnimator, player.springArtContainer, player.springCollider) = Ride(o, "Spring", Vehicles.Spring.Value);
        // This is the outer ride object, not the animated child that pogoAnimator points to, so
        // the drill and sparks follow the pogo round the ring without taking part in its bounce
        // animation.
        var fx = player.pogoTransform!.Object;
        var drill = new SceneObject("Drill");
        drill.Transform.LocalPosition = new Vector3(0, RideFeet, 0);
        drill.Model(Vehicles.Drill.Value, "Cone").Model(Vehicles.Streaks.Value, "Streaks");
        drill.AddComponent(new AutoRotate { rotation = new Vector3(0, 720f, 0) });
        drill.SetActive(false);
        fx.Add(drill);
        player.speedEffect = drill;
        player.leftGrind = SparkSide(fx, "SparksLeft", -TowerTuning.ColliderWidth / 2f);
        player.rightGrind = SparkSide(fx, "SparksRight", TowerTuning.ColliderWidth / 2f);
        // Added after the rides, drill and sparks are assigned, so the component never joins the
        // object with those links empty. Its shadowTransform and minigame are still unset here;
        // Build fills them in.
        o.AddComponent(player);
        return (o, player);
    }

    /// <summary>The bean's feet stand this far above the centre of its touch box; the pogo's foot is its bottom.</summary>
    public const float RideFeet = 0.2f;
    /// <summary>
    /// Taken off the touch box's height: 1.8 - 0.12 = 1.68. The box is centred on the ride, so its
    /// bottom is 0.84 below the centre, where half the full height would be 0.9, which leaves 0.06
    /// at the foot.
    /// </summary>
    public const float FootClearance = 0.12f;

    /// <summary>
    /// Returns the ride, its animated child, the seat and the touch box, in that order. The first
    /// three have the same type, so swapping them here or in Player would still compile and wire
    /// the wrong parts. The touch box hangs on the ride beside the animated child, so animating the
    /// mesh and seat does not move it.
    /// </summary>
    private static (Transform, Transform, Transform, Collider) Ride(SceneObject body, string name, Mesh mesh)
    {
        var ride = new SceneObject(name);
        ride.Transform.LocalPosition = new Vector3(0, 0, TowerTuning.OrbitRadius);
        var animated = new SceneObject(name + "Ride");
        animated.Transform.LocalPosition = new Vector3(0, RideFeet, 0);
        animated.Model(mesh, name + "Model");
        var seat = new SceneObject(name + "Seat");
        seat.Transform.LocalScale = new Vector3(TowerTuning.BeanScale);
        animated.Add(seat);
        ride.Add(animated);
        var hit = new SceneObject(name + "Hit") { Layer = (int)Layer.Player };
        // A little shorter than the landing height, so the turn probe at its foot skims over the ledge it stands on.
        var collider = hit.AddComponent(new BoxCollider { Size = new Vector3(TowerTuning.ColliderWidth, TowerTuning.ColliderHeight - FootClearance, TowerTuning.ColliderWidth), IsTrigger = true });
        ride.Add(hit);
        body.Add(ride);
        return (ride.Transform, animated.Transform, seat.Transform, collider);
    }

    /// <summary>
    /// The sign of x picks the tilt: -0.3 gives 60 degrees and 0.3 gives -60, so the two sides
    /// mirror each other. The object starts inactive and must be switched on before its sparks can
    /// show.
    /// </summary>
    private static Engine.Particles.ParticleSystem SparkSide(SceneObject parent, string name, float x)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = new Vector3(x, -0.2f, 0);
        o.Transform.LocalRotation = Rotation.Euler(0, 0, x < 0 ? 60f : -60f);
        var sparks = TowerEffects.Sparks(o);
        parent.Add(o);
        o.SetActive(false);
        return sparks;
    }

    /// <summary>The pogo thrown away at a death: it flies off spinning and is gone in a few seconds.</summary>
    public static readonly Template DiscardedPogo = new("DiscardedPogo", () =>
    {
        // A separate object built from the pogo's mesh, so throwing it away leaves the ride on the
        // player untouched.
        var o = new SceneObject("DiscardedPogo");
        o.Model(Vehicles.Pogo.Value, "Pogo");
        o.AddComponent(new SimpleVelocityObject { directionStrength = 6f, gravityStrength = 14f });
        o.AddComponent(new AutoRotate { rotation = new Vector3(0, 90f, 540f) });
        return o;
    });
}

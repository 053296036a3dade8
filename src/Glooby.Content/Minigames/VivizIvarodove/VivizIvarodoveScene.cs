/*
 * Registers the race under its template path and builds its whole object tree in code. Build
 * creates the parts first (boat, effects, shadow, camera, lagoon, gantry), then hands them to the
 * game manager, which ties them together. The pool, kit and game managers are created loose and
 * join the root near the end, once their references are filled in. Much of the wiring goes by
 * shared values rather than references: the template path, the camera type and the names of the
 * crash effects must agree wherever they are used.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.VivizIvarodove.Kits;
using Glooby.Content.Minigames.VivizIvarodove.Obstacles;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;
using T = Glooby.Content.Minigames.VivizIvarodove.WaterTuning;

namespace Glooby.Content.Minigames.VivizIvarodove;

/// <summary>
/// The speedboat race as placed: the round with its kits and pools, the boat with the bean aboard, its
/// wake and crash effects, the start gantry, the chase camera with its shake, and the lagoon around.
/// </summary>
public static class VivizIvarodoveScene
{
    /// <summary>
    /// Used both to register the template and in the catalogue entry, so the two cannot drift
    /// apart.
    /// </summary>
    public const string TemplatePath = "Minigames/VivizIvarodove";

    /// <summary>
    /// Takes Build as a delegate, so initialising this field does not itself build the scene.
    /// </summary>
    public static readonly Template Template = new("VivizIvarodove", Build);

    /// <summary>
    /// Copies the default lighting and replaces only what is listed. Fog takes the horizon's
    /// colour, so distant scenery melts into the sky, and it is complete at 110, before the
    /// camera's far limit of 140 could cut anything off visibly.
    /// </summary>
    public static readonly Lighting Light = Lighting.Default with
    {
        SunDirection = Vector3.Normalize(new Vector3(0.4f, -0.75f, 0.5f)),
        Sun = Colour.Hex("#FFF4DC"),
        Shadow = Colour.Hex("#5E9CC4"),
        Rim = Colour.Hex("#FFFFFF").WithAlpha(0.5f),
        SkyTop = P.SkyHigh,
        SkyHorizon = P.SkyLow,
        Fog = P.SkyLow,
        FogStart = 45f,
        FogEnd = 110f,
    };

    /// <summary>
    /// Makes the race available: the template goes into the resource library under TemplatePath,
    /// and the catalogue entry links the minigame type to that same path.
    /// </summary>
    public static void Register()
    {
        Pickups.Register();
        ResourceLibrary.Register(TemplatePath, Template);
        MinigameCatalogue.Add(new MinigameEntry(MiniGameType.VivizIvarodove, TemplatePath, "howto_vivizivarodove"));
    }

    /// <summary>
    /// Assembles one fresh tree and returns its root. The order matters where a later step needs an
    /// earlier object: the controller needs the boat's body, box and trails, and the game manager
    /// needs nearly everything.
    /// </summary>
    private static SceneObject Build()
    {
        var root = new SceneObject("VivizIvarodove");
        // Stays off the root until the end of the method, but the kit manager already needs the
        // reference.
        var pools = new ObstaclePoolManager { obstaclePrefabs = WaterObstacles.All, startingObstacleCount = 2 };
        var kits = new VivizIvarodoveKitManager
        {
            obstaclePoolManager = pools,
            startKitPrefab = WaterKits.Start,
            veryEasyKitPrefabs = WaterKits.VeryEasy,
            easyKitPrefabs = WaterKits.Easy,
            mediumKitPrefabs = WaterKits.Medium,
            hardKitPrefabs = WaterKits.Hard,
            coinKitPrefabs = WaterKits.CoinOnly,
            easyKitIntroPrefabs = WaterKits.EasyIntro,
            mediumKitIntroPrefabs = WaterKits.MediumIntro,
            hardKitIntroPrefabs = WaterKits.HardIntro,
            veryEasyRange = T.VeryEasy,
            easyRange = T.Easy,
            mediumRange = T.Medium,
            hardRange = T.Hard,
            initialKitsToSpawn = 3,
            kitsToKeepInfront = 3,
            kitsToKeepBehind = 1,
            coinPrefab = Pickups.CoinTemplate,
            platinumPrefab = Pickups.GemTemplate,
            coinEventTotemPrefab = Pickups.TotemTemplate,
            platinumPercentage = T.GemPercent,
            totemSpawnProbability = new(30, 60),
        };
        // Marks where the kits begin: z = -8, eight units behind the player start, which is left
        // at the root's origin.
        var kitStart = root.Add(new SceneObject("KitStart"));
        kitStart.Transform.LocalPosition = new Vector3(0, 0, -8f);
        kits.kitStart = kitStart.Transform;
        var startPoint = root.Add(new SceneObject("PlayerStart"));

        // The boat: a moved body whose box makes every contact; the bean's own colliders are switched off.
        var boat = root.Add(new SceneObject("Boat") { Layer = (int)Layer.Player });
        // Kinematic and without gravity, so the simulation neither pushes nor drops the boat; its
        // motion, jumps included, has to come from code.
        var body = boat.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        // A trigger reports overlaps without blocking. It is smaller than the hull outline, 0.7
        // against 0.9 wide and 1.5 against 1.8 long, so a slight graze does not count. Its height
        // of 0.6 is repeated as the controller's colliderHeight, so change the two together.
        var box = boat.AddComponent(new BoxCollider { Size = new Vector3(0.7f, 0.6f, 1.5f), Center = new Vector3(0, 0.3f, 0.05f), IsTrigger = true });
        boat.AddComponent(new PlayerCollisionNotifier());
        // The visible hull is a child of its own, so BoatBeanPose can be given its transform
        // without the collider on the boat being turned along with it.
        var hull = boat.Add(new SceneObject("Hull"));
        hull.AddComponent(new MeshRenderer { Mesh = Speedboat.Hull.Value, SharedMaterial = Materials.Toon });
        // An empty holder that sets the seat and scale for the bean; the game manager receives it
        // as artContainer.
        var art = boat.Add(new SceneObject("Art"));
        art.Transform.LocalPosition = BoatBeanPose.ArtSeat;
        art.Transform.LocalScale = new Vector3(T.BeanScale);
        var wake = Place(boat, WaterEffects.Wake(), new Vector3(0, 0.1f, -0.95f));
        var jumpTrail = Place(boat, WaterEffects.JumpTrail(), new Vector3(0, 0.1f, -0.8f));
        // The trail plays on activation, so it starts inactive and begins to stream when its
        // object is switched on.
        jumpTrail.SetActive(false);
        // Left active, because this burst does not play on activation; the controller gets the
        // particle system itself rather than the object.
        var land = Place(boat, WaterEffects.LandSplash(), new Vector3(0, 0.05f, 0));
        // Attached to the hull, not the boat, so the smoke keeps to the motor when the hull is
        // tilted.
        var sputter = Place(hull, WaterEffects.EngineSputter(), new Vector3(0, 0.7f, -0.9f));
        var spray = Place(boat, WaterEffects.FrontSpray(), new Vector3(0, 0.2f, 0.9f));
        var bubbles = Place(boat, WaterEffects.Bubbles(), new Vector3(0, 0f, 0.2f));
        // These three play as soon as they are active. Without this they would go off when the
        // round loads instead of at a crash.
        foreach (var fx in new[] { sputter, spray, bubbles }) fx.SetActive(false);
        // Joins the boat after the body, box and trails, since it takes references to them.
        // groundCollisionMask needs a bit mask, so the layer's index is shifted into its bit.
        var controller = boat.AddComponent(new VivizIvarodovePlayerController
        {
            easySpeed = T.EasySpeed,
            mediumSpeed = T.MediumSpeed,
            hardSpeed = T.HardSpeed,
            easyBoostSpeed = T.EasyBoost,
            mediumBoostSpeed = T.MediumBoost,
            hardBoostSpeed = T.HardBoost,
            speedTransitionCurve = T.SpeedChange(),
            speedMultiplierFromRing = T.RingBoost(),
            turningCurve = T.Turning(),
            curveAdjustmentSpeed = T.SteerRate,
            playerCollider = box,
            colliderHeight = 0.6f,
            groundCollisionMask = 1 << (int)Layer.Ground,
            playerRigidbody = body,
            jumpCurve = T.Jump(),
            normalTrailPFX = wake,
            jumpTrailPFX = jumpTrail,
            jumpLandPFX = land.GetComponent<ParticleSystem>(),
        });

        // Sits under the root rather than the boat, so it does not inherit the boat's height and
        // is not lifted with it in a jump.
        var shadow = root.Add(new SceneObject("Shadow"));
        shadow.Transform.LocalScale = new Vector3(1.3f, 1f, 2f);
        shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material, Tint = Colour.White.WithAlpha(0.3f) });

        // The chase camera rides its rig; the shake moves the camera under the rig.
        var rig = root.Add(new SceneObject("CameraRig"));
        // The view ranges from 62 to 68 degrees. The camera reference is filled in below, once the
        // camera exists.
        var follow = rig.AddComponent(new ThirdPersonFollowCamera
        {
            // The boat heading down the lagoon widens the view a little and brings on the speed lines.
            target = boat.Transform,
            offsetFromTarget = T.CameraOffset,
            cameraFocusOffsetFromPlayer = T.CameraFocus,
            offsetInterpolationSpeedMultiplier = new Vector3(5f, 2f, 12f),
            cameraFocusRotationSpeedMultiplier = 4f,
            altitudeDeadzone = 1f,
            cameraFovRange = new(T.FieldOfView, T.FieldOfView + 6f),
        });
        var cameraObject = rig.Add(new SceneObject("Camera"));
        // Its CameraType is the value by which the shake and the game manager name this camera, so
        // all three must match. The mask draws every layer except the UI's.
        var camera = cameraObject.AddComponent(new Camera
        {
            FieldOfView = T.FieldOfView,
            CameraType = (int)CameraTypes.VivizIvarodoveMiniGame,
            Far = 140f,
            Lighting = Light,
            CullingMask = ~Engine.UI.UILayer.Mask,
        });
        follow.cam = camera;
        var shake = root.AddComponent(new DirectionalCameraShake { cameraToShake = CameraTypes.VivizIvarodoveMiniGame });

        // The lagoon, its floor for a thrown bean to land on, and the shores that leapfrog along.
        var water = root.Add(new SceneObject("Water"));
        water.AddComponent(new MeshRenderer { Mesh = WaterBackdrop.Lagoon.Value, SharedMaterial = Materials.Toon });
        var floor = water.Add(new SceneObject("Floor") { Layer = (int)Layer.Ground });
        // Its top lies at -0.85 + 0.5 = -0.35, just under the surface. It spans z -20 to 140, like
        // the lagoon mesh, and as a child of the water it travels along.
        floor.AddComponent(new BoxCollider { Size = new Vector3(40f, 1f, 160f), Center = new Vector3(0, -0.85f, 60f) });
        // Moves the water to the rig's z on each late update, so the lagoon never runs out however
        // far the boat goes.
        var backdrop = root.AddComponent(new WaterBackdrop { follow = rig.Transform, water = water.Transform });
        for (int i = 0; i < WaterBackdrop.Tiles; i++)
        {
            var tile = root.Add(new SceneObject("Shore" + i));
            // With three tiles of 40 the offsets are -40, 0 and 40: one behind the start, one at
            // it and one ahead, added to the list from back to front.
            tile.Transform.LocalPosition = new Vector3(0, 0, (i - 1) * WaterBackdrop.TileLength);
            tile.AddComponent(new MeshRenderer { Mesh = WaterBackdrop.Shores[i].Value, SharedMaterial = Materials.Toon });
            backdrop.tiles.Add(tile.Transform);
        }

        var gantry = root.Add(new SceneObject("StartGantry"));
        // StartLights stores this position in OnCreate as the rest it lifts from and returns to,
        // so it has to be set before that component is added.
        gantry.Transform.LocalPosition = new Vector3(0, 0, 7f);
        gantry.AddComponent(new MeshRenderer { Mesh = StartLights.Gantry.Value, SharedMaterial = Materials.Toon });
        var lamps = new MeshRenderer[3];
        // Places the lamps at x -0.5, 0 and 0.5 on the dark plate. The index matters: StartLights
        // reddens lamps from n - 1 upwards, so a count of 3 lights only the last and a count of 1
        // lights all three.
        for (int i = 0; i < 3; i++)
        {
            var lamp = gantry.Add(new SceneObject("Lamp" + i));
            lamp.Transform.LocalPosition = new Vector3((i - 1) * 0.5f, 3.7f, -0.12f);
            lamps[i] = lamp.AddComponent(new MeshRenderer { Mesh = StartLights.Lamp.Value, SharedMaterial = WaterObstacle.Glow });
        }
        var digits = new MeshRenderer[3];
        // The digits share one spot, and StartLights shows at most one at a time. It matches count
        // n to index n - 1, so the array must keep this order.
        for (int n = 1; n <= 3; n++)
        {
            var digit = gantry.Add(new SceneObject("Digit" + n));
            digit.Transform.LocalPosition = new Vector3(0, 5f, -0.1f);
            digits[n - 1] = digit.AddComponent(new MeshRenderer { Mesh = StartLights.Digits[n - 1].Value, SharedMaterial = WaterObstacle.Glow });
        }

        // The crash effects hang on the root, not the boat, so they do not move with it once
        // placed.
        var islandCrash = root.Add(WaterEffects.IslandCrash());
        var barrelBreak = root.Add(WaterEffects.BarrelBreak());
        var rockSpray = root.Add(WaterEffects.RockSpray());

        // The sputter, spray and bubbles are passed as objects, not particle systems, in keeping
        // with their playing on activation.
        var game = new VivizIvarodoveManager
        {
            localisationID = "minigame_vivizivarodove",
            obstacleSpriteName = "icon_obstacle",
            highscoreKey = Inventory.CurrencyTypes.VivizIvarodoveHighscore,
            miniGameType = MiniGameType.VivizIvarodove,
            cameraToUse = CameraTypes.VivizIvarodoveMiniGame,
            kitManager = kits,
            artContainer = art.Transform,
            playerStartLocation = startPoint.Transform,
            playerContainer = boat.Transform,
            playerShadow = shadow.Transform,
            playerController = controller,
            eorDelay = T.EorDelay,
            engineExplodePFX = sputter,
            frontDustPFX = spray,
            bloodPFX = bubbles,
            thirdPersonCamera = follow,
            directionalCameraShake = shake,
            hitShake = new DirectionalCameraShake.ShakeInfo { shakeDuration = 0.35f, shakeAmountHorizontal = 0.5f, shakeAmountVertical = 0.35f, numberOfShakes = new(3, 5) },
        };
        // Files each effect under its object's name, so the names given in WaterEffects are lookup
        // keys. Only the system on the object itself is stored; those on children such as Leaves
        // and Stars are not entries.
        foreach (var fx in new[] { islandCrash, barrelBreak, rockSpray }) game.namedPFX[fx.Name] = fx.GetComponent<ParticleSystem>()!;
        // By now the managers have their references, namedPFX included, so their startup callbacks
        // find everything in place.
        root.AddComponent(pools);
        root.AddComponent(kits);
        root.AddComponent(game);
        root.AddComponent(new BoatBeanPose { game = game, hull = hull.Transform, wake = wake.GetComponent<ParticleSystem>() });
        // Needs game set from the start, because OnEnable subscribes to its CountdownShown event.
        gantry.AddComponent(new StartLights { game = game, lamps = lamps, digits = digits });
        root.Add(Sounds.RoundSounds.Warmer(Sounds.VivizIvarodove.WaterSounds.Items()));
        return root;
    }

    /// <summary>
    /// Sets the child's position relative to its parent and hands the child back for further
    /// wiring. A position given by the effect's own factory would be overwritten, but its rotation
    /// is kept, which the wake and sputter rely on for their direction.
    /// </summary>
    private static SceneObject Place(SceneObject parent, SceneObject child, Vector3 at)
    {
        child.Transform.LocalPosition = at;
        parent.Add(child);
        return child;
    }
}

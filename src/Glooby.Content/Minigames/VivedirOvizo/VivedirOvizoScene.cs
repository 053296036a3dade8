/*
 * Assembles the sled run as a tree of scene objects and enters it in the catalogue under one
 * resource path. Register hands over the template and the bean's clip controllers. Build makes the
 * parts in order of need: effects, pools and kits, then lanes, rider, camera, shadow and backdrop,
 * and then the manager, which takes references to most of them. Rider returns the player and its
 * controller before a manager exists, so Build closes the links back to it afterwards. The code
 * here does no work per frame; it places objects and passes tuning values to the components.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.VivedirOvizo.Kits;
using Glooby.Content.Minigames.VivedirOvizo.Obstacles;
using Glooby.Content.Minigames.VivedirOvizo.Scenery;
using Glooby.Content.Minigames.VivedirOvizo.Sled;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo;

/// <summary>
/// The sled run as placed: the round with its kit manager, pools and effects; the rider's body with the
/// sled, its sprays and the seat where the bean goes; the three lanes; the chase camera with its shaker;
/// the shadow; and the backdrop conveyors.
/// </summary>
public static class VivedirOvizoScene
{
    /// <summary>
    /// Used both to register the template and in the catalogue entry, so the two cannot drift
    /// apart.
    /// </summary>
    public const string TemplatePath = "Minigames/VivedirOvizo";

    /// <summary>
    /// Passes Build itself, not its result. Static fields are initialised in text order and
    /// Snowlight comes later, so a Build run at this point would give the camera an unset Lighting.
    /// </summary>
    public static readonly Template Template = new("VivedirOvizo", Build);

    public static void Register()
    {
        Pickups.Register();
        ResourceLibrary.Register(TemplatePath, Template);
        MinigameCatalogue.Add(new MinigameEntry(MiniGameType.VivedirOvizo, TemplatePath, "howto_vivedirovizo"));
        // Gives each look it is called with a clip path that holds the name twice: a look named X
        // gets ControllerFolder + "X/AC_X_Sled". No separator is added before the name, so the
        // folder constant has to end with its own. The Has check leaves a controller already
        // registered at that path in place; the others share SledClips.BeanController.
        BeanTemplates.RegisterBareRigs(look =>
        {
            string clips = VivedirOvizoManager.ControllerFolder + look.Name + "/AC_" + look.Name + "_Sled";
            if (!ResourceLibrary.Has(clips)) ResourceLibrary.Register(clips, SledClips.BeanController);
        });
    }

    /// <summary>
    /// The fog colour is close to the horizon colour, so distant scenery fades into the sky and not
    /// into a visible band. Fog starts 70 units out, about three seconds of travel at the hard
    /// speed of 23.
    /// </summary>
    private static readonly Lighting Snowlight = new()
    {
        SkyTop = SnowPalette.SkyTop,
        SkyHorizon = Colour.Hex("#EAF6FF"),
        Fog = Colour.Hex("#DDEEFB"),
        FogStart = 70f,
        FogEnd = 200f,
        Sun = Colour.Hex("#FFF6E4"),
        Shadow = Colour.Hex("#93A6D6"),
    };

    private static SceneObject Build()
    {
        var root = new SceneObject("VivedirOvizo");
        var effects = new PFXManager();
        // Set after construction because Pooled needs the manager it is filling, which an object
        // initialiser could not refer to.
        effects.pfxPrefabs = SledEffects.Pooled(effects);
        var pools = new ObstaclePoolManager { obstaclePrefabs = SledObstacles.All, startingObstacleCount = 2 };
        // The score bands overlap on purpose of their values: 0 to 260 is very easy and 200 to 520
        // is easy, so a score of 230 lies in both. The hard band runs to int.MaxValue, so high
        // scores do not run out of a band. The back link vivedirOvizoGame stays unset until the
        // manager is made further down.
        var kits = new VivedirOvizoKitManager
        {
            obstaclePoolManager = pools,
            startKitPrefab = SledKits.Start,
            veryEasyKitPrefabs = SledKits.VeryEasy,
            easyKitPrefabs = SledKits.Easy,
            mediumKitPrefabs = SledKits.Medium,
            hardKitPrefabs = SledKits.Hard,
            coinKitPrefabs = SledKits.CoinOnly,
            veryEasyTunnelKitPrefabs = SledKits.VeryEasyTunnel,
            easyTunnelKitPrefabs = SledKits.EasyTunnel,
            mediumTunnelKitPrefabs = SledKits.MediumTunnel,
            hardTunnelKitPrefabs = SledKits.HardTunnel,
            veryEasyRange = SledTuning.VeryEasy,
            easyRange = SledTuning.Easy,
            mediumRange = SledTuning.Medium,
            hardRange = SledTuning.Hard,
            coinPrefab = Pickups.CoinTemplate,
            platinumPrefab = Pickups.GemTemplate,
            coinEventTotemPrefab = Pickups.TotemTemplate,
            platinumPercentage = SledTuning.GemPercent,
            totemSpawnProbability = new(50, 80),
            // Thirty-odd kits are too many to make while the round loads; the first batch is made on the spot.
            makePoolOverFrames = true,
        };

        // The start kit begins up the hill, so that its slope ends at the run's zero.
        var kitStart = new SceneObject("KitStart");
        kits.kitStart = kitStart.Transform;

        var lanes = new SceneObject("Lanes");
        // The index is the lane number: the controller receives this array as laneTransform, so
        // its order must stay that of SledKit.LaneX.
        var laneMarks = new Transform[3];
        for (int i = 0; i < 3; i++)
        {
            var lane = new SceneObject("Lane" + i);
            lane.Transform.LocalPosition = new Vector3(SledKit.LaneX(i), 0, 0);
            lanes.Add(lane);
            laneMarks[i] = lane.Transform;
        }

        // Above and behind zero by the slope's height and length, which puts the start at the top
        // of the hill. Both values come from SledKits, so a change to the slope moves the start
        // with it.
        var start = new SceneObject("PlayerStart");
        start.Transform.LocalPosition = new Vector3(0, SledKits.SlopeHeight, -SledKits.SlopeLength);

        var (player, controller) = Rider(laneMarks);
        // Found by name, as is "Sled" below. Renaming either object in Rider would make the lookup
        // fail while the round is being built, since the result is used as if never null.
        var seat = player.Transform.Find("Seat")!;

        var rig = new SceneObject("CameraRig");
        // Kinematic, so the follow camera given this body moves it and no forces do. It is
        // interpolated like the player's body, so that view and target are smoothed alike between
        // physics steps.
        var rigBody = rig.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false, Interpolate = true });
        var cameraObject = new SceneObject("Camera");
        // Starts at 64 degrees, the low end of the range the follow camera also receives. The far
        // plane at 260 lies beyond the fog's end at 200, so scenery is cut off where the fog is
        // already at its thickest. The mask is every layer except the interface's.
        var camera = cameraObject.AddComponent(new Camera
        {
            FieldOfView = SledTuning.FieldOfView.Min,
            CameraType = (int)CameraTypes.VivedirOvizoMiniGame,
            Far = 260f,
            Lighting = Snowlight,
            CullingMask = ~Engine.UI.UILayer.Mask,
        });
        // The camera has no offset of its own within the rig; its place behind the sled comes from
        // the follow component's values.
        rig.Add(cameraObject);
        // With the offset 4.6 up and 7.2 back, and the focus 0.6 up and 9 ahead, the view drops 4
        // units over 16.2, about 14 degrees downwards. Changing one vector alone alters that tilt.
        var follow = rig.AddComponent(new ThirdPersonFollowCamera
        {
            cam = camera,
            rbody = rigBody,
            target = player.Transform,
            offsetFromTarget = SledTuning.CameraOffset,
            offsetInterpolationSpeedMultiplier = SledTuning.CameraRates,
            cameraFocusOffsetFromPlayer = SledTuning.CameraFocus,
            cameraFocusRotationSpeedMultiplier = 8f,
            altitudeDeadzone = 1.5f,
            cameraFovRange = SledTuning.FieldOfView,
        });
        // The camera type here has to match the one set on the camera and the manager's
        // cameraToUse.
        var shaker = rig.AddComponent(new DirectionalCameraShake { cameraToShake = CameraTypes.VivedirOvizoMiniGame });

        // Two objects: the outer one hangs from the player, while the inner blob is the transform
        // handed to the shadow component to place and scale.
        var shadow = new SceneObject("Shadow");
        var blob = new SceneObject("Blob");
        blob.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material, Tint = new Colour(1, 1, 1, 0.4f) });
        shadow.Add(blob);
        // The layer is an index, so it is shifted into a bit; with ground alone in the mask, the
        // ray ignores obstacles. The largest scale is longer in z than in x, 1.7 against 1.3, to
        // suit a sled that is longer than it is wide.
        shadow.AddComponent(new PlayerCharacterShadow
        {
            raycastOrigin = player.Transform,
            shadowTransform = blob.Transform,
            raycastLayerMask = 1 << (int)Layer.Ground,
            minScale = new Vector3(0.5f),
            maxScale = new Vector3(1.3f, 1f, 1.7f),
            maxScaleDistance = 4f,
        });
        player.Add(shadow);
        shadow.Transform.LocalPosition = new Vector3(0, 1.2f, 0);

        // Each conveyor comes back as two halves that are both needed: the object joins the root,
        // and the scroller goes into the manager's bgScrollers. The clouds return just an object
        // and have no entry there.
        var (hills, hillScroller) = SnowConveyors.Conveyor("Hills", SnowConveyors.HillPieceTemplate, 5f, player.Transform, 0f);
        var (peaks, peakScroller) = SnowConveyors.Conveyor("Peaks", SnowConveyors.PeakPieceTemplate, 1.5f, player.Transform, -4f);
        peaks.Transform.LocalScale = new Vector3(1f, 1f, 1f);
        var clouds = SnowConveyors.Clouds(player.Transform, 38f, 150f);

        var gestures = new TouchGestures();
        // Made after the parts it refers to, so its references are filled in one go. The landing
        // shake differs from the others: it sets no sideways amount and has a fixed count of one,
        // giving a single vertical dip.
        var game = new VivedirOvizoManager
        {
            localisationID = "minigame_vivedirovizo",
            obstacleSpriteName = "icon_obstacle",
            highscoreKey = Inventory.CurrencyTypes.VivedirOvizo_HighScore,
            miniGameType = MiniGameType.VivedirOvizo,
            cameraToUse = CameraTypes.VivedirOvizoMiniGame,
            kitManager = kits,
            playerStartLocation = start.Transform,
            playerContainer = player.Transform,
            touchGestures = gestures,
            playerController = controller,
            artContainer = seat,
            gameplayCam = camera,
            thirdPersonCamera = follow,
            shaker = shaker,
            shakeCameraOnLanding = true,
            deathShake = new DirectionalCameraShake.ShakeInfo { shakeDuration = 0.35f, shakeAmountHorizontal = 0.6f, shakeAmountVertical = 0.5f, numberOfShakes = new(3, 5) },
            barrierBreakShake = new DirectionalCameraShake.ShakeInfo { shakeDuration = 0.2f, shakeAmountHorizontal = 0.3f, shakeAmountVertical = 0.2f, numberOfShakes = new(2, 3) },
            landingShake = new DirectionalCameraShake.ShakeInfo { shakeDuration = 0.15f, shakeAmountVertical = -0.4f, numberOfShakes = new(1, 1) },
            crystalBreakShake = new DirectionalCameraShake.ShakeInfo { shakeDuration = 0.12f, shakeAmountHorizontal = 0.15f, shakeAmountVertical = 0.15f, numberOfShakes = new(2, 2) },
            bgScrollers = [hillScroller, peakScroller],
            effects = effects,
        };
        // The manager needs the controller and kits, and they need the manager, so one side of
        // each pair must be assigned late. These three links have to be set before the round runs.
        controller.parentGame = game;
        kits.vivedirOvizoGame = game;
        player.Transform.Find("Sled")!.Object.GetComponent<VivedirOvizoAnimationNotifier>()!.parentManager = game;

        // The components join the root after their references are set, so any that starts work on
        // being attached finds them filled.
        root.AddComponent(effects);
        root.AddComponent(pools);
        root.AddComponent(kits);
        root.AddComponent(gestures);
        root.AddComponent(game);
        root.AddComponent(new SledBeanPose { game = game });
        // Objects made above stand alone until added here; one left out would be missing from the
        // returned tree although the manager still held a reference to it.
        root.Add(kitStart);
        root.Add(lanes);
        root.Add(start);
        root.Add(player);
        root.Add(rig);
        root.Add(hills);
        root.Add(peaks);
        root.Add(clouds);
        root.Add(Sounds.RoundSounds.Warmer(Sounds.VivedirOvizo.VivedirOvizoSounds.Items()));
        return root;
    }

    /// <summary>The rider: a moved body with the sled's box, the sled and its hood, the sprays, and the seat.</summary>
    private static (SceneObject Player, VivedirOvizoPlayerController Controller) Rider(Transform[] lanes)
    {
        var player = new SceneObject("Player") { Layer = (int)Layer.Player };
        // Gravity and jump strength go to the controller as plain numbers, so the body's own
        // gravity is off. The box below spans heights 0.2 to 0.8 above the player's origin.
        var body = player.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false, Interpolate = true });
        // Centred half a unit up, as the rays expect; a little shallower than that, so a hop clears low hazards soon.
        var box = player.AddComponent(new BoxCollider { Size = new Vector3(0.9f, 0.6f, 1.0f), Center = new Vector3(0, 0.5f, 0) });
        player.AddComponent(new PlayerCollisionNotifier());

        var sled = new SceneObject("Sled");
        // The animator and the notifier share this object, apart from the mesh child, and Build
        // later fetches the notifier from here to give it the manager.
        var sledAnimator = sled.AddComponent(new Animator { Controller = SledClips.SledController });
        sled.AddComponent(new VivedirOvizoAnimationNotifier());
        var sledBody = new SceneObject("Body");
        sledBody.AddComponent(new MeshRenderer { Mesh = SledModel.Body.Value, SharedMaterial = Materials.Toon });
        var hood = new SceneObject("Hood");
        hood.AddComponent(new MeshRenderer { Mesh = SledModel.Hood.Value, SharedMaterial = Materials.Toon });
        // The hood mesh has its hinge at its own origin, so placing that origin at the hinge point
        // makes a turn about x swing the lid. The position must match the body mesh, which is why
        // both constants live in SledModel.
        hood.Transform.LocalPosition = new Vector3(0, SledModel.HoodHingeY, SledModel.HoodHingeZ);
        // The mesh is modelled shut, so the ride's standing pose needs this turn from the start.
        hood.Transform.LocalRotation = Rotation.Euler(SledClips.HoodOpenDegrees, 0, 0);
        // Parented to the body, so the lid follows any movement of the box.
        sledBody.Add(hood);
        sled.Add(sledBody);
        player.Add(sled);

        // A sibling of the sled and not its child, so hiding or animating the sled leaves the bean
        // alone. The scale shrinks whatever is placed in the seat to 0.9.
        var seat = new SceneObject("Seat");
        seat.Transform.LocalPosition = new Vector3(0, 0.42f, -0.12f);
        seat.Transform.LocalScale = new Vector3(SledTuning.BeanScale);
        player.Add(seat);

        // Hangs a particle system on its own child of the player and returns it, so the
        // initialiser below can create, place and assign an effect in one expression. Positions
        // are relative to the player, so the emitters travel with it.
        ParticleSystem Effect(string name, ParticleSystem ps, Vector3 at)
        {
            var o = new SceneObject(name);
            o.Transform.LocalPosition = at;
            o.AddComponent(ps);
            player.Add(o);
            return ps;
        }

        var sprayLeft = Effect("SprayLeft", SledEffects.Spray(front: false), new Vector3(-0.4f, 0.05f, -0.75f));
        var sprayRight = Effect("SprayRight", SledEffects.Spray(front: false), new Vector3(0.4f, 0.05f, -0.75f));
        var sprayFront = Effect("SprayFront", SledEffects.Spray(front: true), new Vector3(0, 0.05f, 0.9f));
        var snow = new[] { SnowPalette.Snow, SnowPalette.SnowShade };
        // The kick bursts sit opposite to their names: left at x 0.5 and right at x -0.5, while
        // SprayLeft is at -0.4. Keep that in mind before "correcting" a sign. The forward mask
        // joins two layer bits, solid obstacles and triggers. The starting speed equals the very
        // easy speed, 12, so the two should be tuned together.
        var controller = new VivedirOvizoPlayerController
        {
            laneTransform = lanes,
            laneChangeSpeed = SledTuning.LaneChangeSpeed,
            jumpPower = SledTuning.JumpPower,
            gravityForce = SledTuning.Gravity,
            gravityAcceleration = SledTuning.GravityGrowth,
            forwardCollisionLayerMask = (1 << (int)Layer.Obstacle) | (1 << (int)Layer.ObstacleTrigger),
            startingForwardSpeed = SledTuning.VeryEasySpeed,
            veryEasySpeed = SledTuning.VeryEasySpeed,
            easySpeed = SledTuning.EasySpeed,
            mediumSpeed = SledTuning.MediumSpeed,
            hardSpeed = SledTuning.HardSpeed,
            forwardBoostPower = SledTuning.BoostPower,
            boostDecayMultiplier = SledTuning.BoostDecay,
            playerCollider = box,
            playerRigidbody = body,
            groundCollisionMask = 1 << (int)Layer.Ground,
            dustTrailPfx = [sprayLeft, sprayRight],
            frontDustTrailPfx = [sprayFront],
            landingDustCloudPfx = Effect("LandingPuff", SledEffects.Puff(18, 3f, ParticleTexture.Puff, snow), Vector3.Zero),
            leftDustBurst = Effect("KickLeft", SledEffects.Puff(10, 3f, ParticleTexture.Puff, snow), new Vector3(0.5f, 0.1f, 0)),
            rightDustBurst = Effect("KickRight", SledEffects.Puff(10, 3f, ParticleTexture.Puff, snow), new Vector3(-0.5f, 0.1f, 0)),
            coinPickupPfx = Effect("CoinSparkle", SledEffects.Puff(8, 2f, ParticleTexture.Sparkle, SnowPalette.Gold, Colour.White), new Vector3(0, 1.2f, 0)),
            sarcophagusShatterPfx = Effect("Planks", SledEffects.Puff(26, 6f, ParticleTexture.Confetti, SnowPalette.Wood, SnowPalette.WoodDark, SnowPalette.Accent), new Vector3(0, 0.5f, 0)),
            sarcophagusGameObject = sled,
            raftAnimator = sledAnimator,
        };
        player.AddComponent(controller);
        return (player, controller);
    }
}

using System.Globalization;
using System.Numerics;
using System.Text;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.RurOdazozoda.Kits;
using Glooby.Content.Minigames.RurOdazozoda.Obstacles;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Rig;
using Curve = Glooby.Engine.Animation.Curve;
using P = Glooby.Content.Minigames.RurOdazozoda.SnowPalette;

namespace Glooby.Content.Minigames.RurOdazozoda;

/// <summary>
/// The slalom as placed: the round with its kits, pools, gates and wind, the skier (a trigger on a
/// kinematic body, a turning node, the bean and its skis), the snow underfoot, the camera rig that
/// looks down the run with its shake and crash zoom, the blowing snow, and a canvas for the floating scores.
/// </summary>
public static class RurOdazozodaScene
{
    public const string TemplatePath = "Minigames/RurOdazozoda";

    public static readonly Template Template = new("RurOdazozoda", Build);

    public static readonly Lighting Light = Lighting.Default with
    {
        // The sun stands behind the skier's shoulder, so the run ahead is lit and its shadows fall down the slope.
        SunDirection = Vector3.Normalize(new Vector3(-0.45f, -0.8f, -0.4f)),
        Sun = Colour.Hex("#FFF4E0"),
        Shadow = Colour.Hex("#9DB6E8"),
        Rim = Colour.Hex("#E6F4FF").WithAlpha(0.5f),
        SkyTop = P.SkyHigh,
        SkyHorizon = P.Sky,
        Fog = P.Sky,
        FogStart = 32f,
        FogEnd = SkiTuning.ViewDistance,
        // The snowfield fills most of the view: no darkening towards it, or the snow turns grey.
        GroundDarkAmount = 0f,
        GroundLevel = -10000f,
    };

    public static void Register()
    {
        Pickups.Register();
        // The obstacles' and flags' models bake in the background from start-up: loading the slope reads each
        // obstacle's settings from a built copy. The kits' sides and the woods, far larger, bake as it loads.
        SkiObstacles.BakeInBackground();
        ResourceLibrary.Register(TemplatePath, Template);
        MinigameCatalogue.Add(new MinigameEntry(MiniGameType.RurOdazozoda, TemplatePath, "howto_rurodazozoda"));
        if (!ResourceLibrary.Has(CharacterParams_RurOdazozoda.TablePath))
            ResourceLibrary.Register(CharacterParams_RurOdazozoda.TablePath, BeanTable());
    }

    /// <summary>Every bean skis; some a touch quicker downhill, others quicker to swing into a turn.</summary>
    public static string BeanTable()
    {
        var text = new StringBuilder("id,speed,turningSpeed\n");
        int i = 0;
        foreach (var look in BeanLooks.All)
        {
            int k = i % 3 - 1;
            float speed = SkiTuning.Speed + k * 0.3f;
            float turning = SkiTuning.TurningSpeed - k * 20f;
            text.Append(look.Id).Append(',').Append(speed.ToString("0.###", CultureInfo.InvariantCulture)).Append(',')
                .Append(turning.ToString("0.###", CultureInfo.InvariantCulture)).Append('\n');
            i++;
        }
        return text.ToString();
    }

    /// <summary>
    /// The snow under the skier, carried along with it down to the haze: a shade deeper round the skier,
    /// so the bean stands out, brightening into the sunlit field ahead.
    /// </summary>
    private static readonly Lazy<Mesh> GroundMesh = new(() => Shape.Group(
        Shape.Box(200f, 0.2f, 30f).Paint(P.SnowGround).Move(0, -0.1f, 5f),
        Shape.Box(200f, GroundFade, 0.2f).Gradient(P.SnowGround, P.SnowSunlit).Turn(-90f, 0, 0).Move(0, -0.1f, -10f - GroundFade / 2f),
        Shape.Box(200f, 0.2f, 110f).Paint(P.SnowSunlit).Move(0, -0.1f, -10f - GroundFade - 55f)).Bake("SkiGround"));

    private const float GroundFade = 20f;

    private static SceneObject Build()
    {
        var root = new SceneObject("RurOdazozoda");
        // No obstacle is made while the slope loads: the first kits make what they lay, and the rest are made
        // ahead one a frame after the kit pool (obstaclesAhead below).
        var pools = new ObstaclePoolManager { obstaclePrefabs = SkiObstacles.All, startingObstacleCount = 0 };
        var wind = new RurOdazozodaWindManager { multiplierWhenMovingWithWind = SkiTuning.WithWindMultiplier };
        var kits = new RurOdazozodaKitManager
        {
            obstaclePoolManager = pools,
            windManager = wind,
            startKitPrefab = SkiKits.Start,
            veryEasyKitPrefabs = SkiKits.VeryEasy,
            easyKitPrefabs = SkiKits.Easy,
            mediumKitPrefabs = SkiKits.Medium,
            hardKitPrefabs = SkiKits.Hard,
            coinKitPrefabs = SkiKits.CoinOnly,
            easyWindKits = SkiKits.EasyWind,
            mediumWindKits = SkiKits.MediumWind,
            hardWindKits = SkiKits.HardWind,
            easyWindZoneFrequency = SkiTuning.EasyWindEvery,
            mediumWindZoneFrequency = SkiTuning.MediumWindEvery,
            hardWindZoneFrequency = SkiTuning.HardWindEvery,
            veryEasyRange = SkiTuning.VeryEasy,
            easyRange = SkiTuning.Easy,
            mediumRange = SkiTuning.Medium,
            hardRange = SkiTuning.Hard,
            initialKitsToSpawn = 2,
            kitsToKeepInfront = 3,
            kitsToKeepBehind = 2,
            flagsPrefab = SkiGear.Gate,
            coinPrefab = Pickups.CoinTemplate,
            platinumPrefab = Pickups.GemTemplate,
            coinEventTotemPrefab = Pickups.TotemTemplate,
            platinumPercentage = 8,
            totemSpawnProbability = new(25, 50),
            // Each slope kit is a heavy tree of scenery: the pool is made over the first frames.
            makePoolOverFrames = true,
            // Kits in reach hold up to about this many of one obstacle, coins and gates at once.
            obstaclesAhead = SkiTuning.ObstaclesAhead,
            pickupsAhead = SkiTuning.PickupsAhead,
            gatesAhead = SkiTuning.GatesAhead,
        };
        SkiKit.BakeSidesInBackground();
        SnowBackdrop.BakeInBackground();
        // The start kit begins uphill of the skier, so the first view is of snow all round.
        var kitStart = root.Add(new SceneObject("KitStart"));
        kitStart.Transform.LocalPosition = new Vector3(0, 0, 12f);
        kits.kitStart = kitStart.Transform;

        var player = root.Add(new SceneObject("Player") { Layer = (int)Layer.Player });
        var body = player.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        player.AddComponent(new CapsuleCollider { Radius = 0.38f, Height = 1.3f, Center = new Vector3(0, 0.65f, 0), IsTrigger = true });
        player.AddComponent(new PlayerCollisionNotifier());
        var turn = player.Add(new SceneObject("RotateObject"));
        var art = turn.Add(new SceneObject("Art"));
        art.Transform.LocalScale = new Vector3(SkiTuning.BeanScale);
        var leftSpray = turn.Add(SkiEffects.CarveSpray("LeftPressPFX", -1f));
        var rightSpray = turn.Add(SkiEffects.CarveSpray("RightPressPFX", 1f));
        turn.Add(SkiEffects.SkiTracks());
        var shadow = player.Add(new SceneObject("Shadow"));
        shadow.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        shadow.Transform.LocalScale = new Vector3(0.7f, 1f, 0.7f);
        shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material });
        var stun = player.Add(SkiEffects.Stun());
        stun.SetActive(false);

        var halves = root.Add(new SceneObject("SplitHalves"));
        foreach (string side in new[] { "Left", "Right" })
            halves.Add(new SceneObject(side)).AddComponent(new MeshRenderer { SharedMaterial = Materials.Toon });
        halves.SetActive(false);
        var juice = root.Add(SkiEffects.Juice());

        var ground = root.Add(new SceneObject("Ground") { Layer = (int)Layer.Collidable });
        ground.AddComponent(new MeshRenderer { Mesh = GroundMesh.Value, SharedMaterial = Materials.Toon });
        ground.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        ground.AddComponent(new BoxCollider { Size = new Vector3(140f, 1f, 140f), Center = new Vector3(0, -0.5f, 0) });

        // The rig follows the skier; the shake node trembles under it; the zoom node swoops at a crash.
        var rig = root.Add(new SceneObject("CameraRig"));
        rig.Transform.LocalPosition = SkiTuning.CameraOffset;
        var shake = rig.Add(new SceneObject("Shake"));
        var zoom = shake.Add(new SceneObject("Zoom"));
        var cameraObject = zoom.Add(new SceneObject("Camera"));
        cameraObject.Transform.LocalRotation = Rotation.Euler(SkiTuning.CameraPitch, SkiTuning.CameraYaw, 0);
        cameraObject.AddComponent(new Camera
        {
            FieldOfView = SkiTuning.FieldOfView,
            CameraType = (int)CameraTypes.RurOdazozodaMiniGame,
            Far = SkiTuning.ViewDistance,
            Lighting = Light,
            CullingMask = ~Engine.UI.UILayer.Mask,
        });
        // Blowing snow fills the view round the skier, a little ahead of it.
        var minorSnow = rig.Add(SkiEffects.BlowingSnow("MinorSnow", 40f, 0.18f));
        minorSnow.Transform.Position = SkiTuning.CameraOffset + new Vector3(0, 2f - SkiTuning.CameraOffset.Y, -9f - SkiTuning.CameraOffset.Z);
        var majorSnow = rig.Add(SkiEffects.BlowingSnow("MajorSnow", 140f, 0.28f));
        // Glints over the snow in view, from just behind the skier down the run ahead.
        var glints = rig.Add(SkiEffects.Glints());
        glints.Transform.Position = SkiTuning.CameraOffset + new Vector3(0, 0.06f - SkiTuning.CameraOffset.Y, -9f - SkiTuning.CameraOffset.Z);
        // The peaks stand far down the valley and keep their distance; the woods beyond the piste leapfrog along.
        var peaks = rig.Add(new SceneObject("Peaks"));
        peaks.Transform.LocalPosition = new Vector3(0, 0, -SkiTuning.PeaksDistance);
        // Painted flat, like a backdrop, so the haze that hides the far end of the run leaves them standing.
        peaks.AddComponent(new MeshWhenShown { target = peaks.AddComponent(new MeshRenderer { SharedMaterial = Materials.Unlit }), mesh = () => SnowBackdrop.Peaks.Value });
        var woods = root.AddComponent(new SnowBackdrop { follow = player.Transform });
        for (int i = 0; i < SnowBackdrop.Tiles; i++)
        {
            var tile = root.Add(new SceneObject("Woods" + i));
            tile.Transform.LocalPosition = new Vector3(0, 0, -i * SnowBackdrop.TileLength + SnowBackdrop.TileLength);
            var look = SnowBackdrop.Woods[i];
            tile.AddComponent(new MeshWhenShown { target = tile.AddComponent(new MeshRenderer { SharedMaterial = Materials.Toon }), mesh = () => look.Value });
            woods.tiles.Add(tile.Transform);
        }
        majorSnow.Transform.Position = minorSnow.Transform.Position;

        var screenShake = root.AddComponent(new AdditiveScreenShake { shakeTrans = shake.Transform });
        var impact = root.AddComponent(new DeathImpactHandler
        {
            camera = zoom.Transform,
            cameraShake = screenShake,
            shakeInfo = new AdditiveScreenShake.ShakeInfo { ShakeMagnitude = new(0.25f, 0.25f), shakeSpeed = 35f, totalShakeTime = 0.35f, uniqueID = "Crash" },
            totalTime = 0.9f,
            targetCamPos = new Vector3(0, -3.5f, -6.3f),
            shouldSlowMo = true,
            slowMoCurve = new Curve(new Keyframe(0f, 0.35f, 0, 0), new Keyframe(0.6f, 0.6f, 0, 0), new Keyframe(1f, 1f, 0, 0)),
            camMoveCurve = Curve.EaseInOut(0f, 0f, 1f, 1f),
        });
        wind.cam = screenShake;
        wind.minorSnowPFX = minorSnow.GetComponent<ParticleSystem>();
        wind.majorSnowPFX = majorSnow.GetComponent<ParticleSystem>();

        var canvas = Canvas.Create("Ski Popups", sortOrder: -1);
        root.Add(canvas.Object);
        var overlay = canvas.Object.AddComponent(new SkiOverlay { wind = wind });
        overlay.veil = UIKit.Picture(UIKit.Fill("Blizzard", canvas.Object), "Panel", Colour.White.WithAlpha(0f), sliced: true);

        var game = new RurOdazozodaMiniGame
        {
            localisationID = "minigame_rurodazozoda",
            obstacleSpriteName = "icon_obstacle",
            highscoreKey = Inventory.CurrencyTypes.RurOdazozoda_Highscore,
            miniGameType = MiniGameType.RurOdazozoda,
            cameraToUse = CameraTypes.RurOdazozodaMiniGame,
            kitManager = kits,
            artContainer = art.Transform,
            player = player.Transform,
            playerBody = body,
            rotateObject = turn.Transform,
            windManager = wind,
            deathImpact = impact,
            skiPrefab = SkiGear.Ski,
            groundPlane = ground.Transform,
            mainCamera = rig.Transform,
            scorePopupPrefab = SkiGear.ScorePopup,
            missedComboPrefab = SkiGear.MissPopup,
            worldCanvas = canvas.Transform,
            leftPressPFX = leftSpray.GetComponent<ParticleSystem>(),
            rightPressPFX = rightSpray.GetComponent<ParticleSystem>(),
            bloodPFX = juice.GetComponent<ParticleSystem>(),
            stunPFX = stun.GetComponent<ParticleSystem>(),
            maxAngle = SkiTuning.MaxAngle,
            inputDelay = SkiTuning.InputDelay,
            eorDelay = SkiTuning.EorDelay,
            speedMultiplierOverScore = SkiTuning.SpeedOverScore(),
            turnCurve = SkiTuning.TurnCurve(),
            scorePerGate = SkiTuning.ScorePerGate,
            endlessScoreIncrementForGates = SkiTuning.EndlessGateIncrement,
            moveSpeed = SkiTuning.Speed,
            rotationSpeed = SkiTuning.TurningSpeed,
        };
        root.AddComponent(pools);
        root.AddComponent(kits);
        root.AddComponent(wind);
        root.AddComponent(game);
        root.AddComponent(new SkiBeanPose { game = game, halves = halves.Transform });
        root.Add(Sounds.RoundSounds.Warmer(Sounds.RurOdazozoda.SkiSounds.Items()));
        return root;
    }
}

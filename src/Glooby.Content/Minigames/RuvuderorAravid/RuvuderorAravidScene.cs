/*
 * Registers the plane minigame and assembles its scene from code. Register puts the template, the
 * catalogue entry and a table of flight values per bean in place; the template then calls Build to
 * make the object tree. Build creates the parts first, wires them into RuvuderorAravidManager by
 * reference, and finally hangs them under one root. Those references must point at the very
 * objects that are added to the tree, so a part that is replaced has to be replaced in both
 * places.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.RuvuderorAravid.Kits;
using Glooby.Content.Minigames.RuvuderorAravid.Obstacles;
using Glooby.Content.Minigames.RuvuderorAravid.Planes;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Content.Minigames.RuvuderorAravid;

/// <summary>
/// The plane minigame as placed: the round with its kit manager and pools, the flying rig with both
/// planes and the bean's seat, the side camera with the far coast on it, the caps of the sky and the shadow.
/// </summary>
public static class RuvuderorAravidScene
{
    public const string TemplatePath = "Minigames/RuvuderorAravid";

    public static readonly Template Template = new("RuvuderorAravid", Build);

    /// <summary>
    /// Fog takes the horizon colour, so distant scenery fades into the sky. It is complete at 260,
    /// well inside the camera's far plane of 400, which hides the cut there.
    /// </summary>
    public static readonly Lighting Light = new()
    {
        SkyTop = CoastPalette.SkyHigh,
        SkyHorizon = CoastPalette.SkyLow,
        Fog = CoastPalette.SkyLow,
        FogStart = 70f,
        FogEnd = 260f,
        Sun = Colour.Hex("#FFF4DA"),
        SunDirection = Vector3.Normalize(new Vector3(0.4f, -0.7f, 0.55f)),
    };

    /// <summary>
    /// The scene template and the catalogue entry share TemplatePath, which is how the entry finds
    /// the scene. The bean table is added only if its path is still free, so a table registered
    /// earlier wins over the generated one.
    /// </summary>
    public static void Register()
    {
        Pickups.Register();
        ResourceLibrary.Register(TemplatePath, Template);
        MinigameCatalogue.Add(new MinigameEntry(MiniGameType.RuvuderorAravid, TemplatePath, "howto_ruvuderoraravid"));
        if (!ResourceLibrary.Has(CharacterParams_RuvuderorAravid.TablePath))
            ResourceLibrary.Register(CharacterParams_RuvuderorAravid.TablePath, BeanTable());
    }

    /// <summary>Every bean flies: the nimble ones pitch a little quicker, the sturdy ones cruise a little faster.</summary>
    private static string BeanTable()
    {
        // The column order here must match the order of the cells appended below; each row ends in
        // a newline.
        var text = new StringBuilder("id,speed,riseRotationSpeed,fallRotationSpeed,riseSpeed,fallSpeed\n");
        int i = 0;
        foreach (var look in BeanLooks.All)
        {
            // Cycles through -1, 0 and 1 by position in BeanLooks.All. The first bean gets k = -1:
            // speed 0.2 below the tuning value and both rotation speeds 8 above it. The third gets
            // the opposite, and the second the plain values. Reordering the looks therefore
            // changes how beans fly.
            int k = i % 3 - 1;
            text.Append(look.Id).Append(',')
                .Append(Cell(FlightTuning.Speed + k * 0.2f)).Append(',')
                .Append(Cell(FlightTuning.RiseRotationSpeed - k * 8f)).Append(',')
                .Append(Cell(FlightTuning.FallRotationSpeed - k * 8f)).Append(',')
                .Append(Cell(FlightTuning.RiseSpeed)).Append(',')
                .Append(Cell(FlightTuning.FallSpeed)).Append('\n');
            i++;
        }
        return text.ToString();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point. A culture that writes 0,2 would add a
    /// comma and split one cell into two.
    /// </summary>
    private static string Cell(float v) => v.ToString(CultureInfo.InvariantCulture);

    private static SceneObject Build()
    {
        var root = new SceneObject("RuvuderorAravid");
        // This one pool manager is both referenced by the kit manager and added to the root below,
        // so the two work on the same instance.
        var pools = new ObstaclePoolManager { obstaclePrefabs = CoastObstacles.All, startingObstacleCount = 2 };
        var kits = new KitManager
        {
            obstaclePoolManager = pools,
            startKitPrefab = CoastKits.Start,
            veryEasyKitPrefabs = CoastKits.VeryEasy,
            easyKitPrefabs = CoastKits.Easy,
            mediumKitPrefabs = CoastKits.Medium,
            hardKitPrefabs = CoastKits.Hard,
            coinKitPrefabs = CoastKits.CoinOnly,
            veryEasyRange = FlightTuning.VeryEasy,
            easyRange = FlightTuning.Easy,
            mediumRange = FlightTuning.Medium,
            hardRange = FlightTuning.Hard,
            initialKitsToSpawn = 3,
            kitsToKeepInfront = 2,
            coinPrefab = Pickups.CoinTemplate,
            platinumPrefab = Pickups.GemTemplate,
            coinEventTotemPrefab = Pickups.TotemTemplate,
            platinumPercentage = FlightTuning.GemPercent,
            totemSpawnProbability = new(30, 60),
        };
        // The start kit begins behind the plane, so the first view is of beach and not of its edge.
        var kitStart = new SceneObject("KitStart");
        // The kit manager receives this transform as its starting place, 12 units behind x = 0.
        kitStart.Transform.LocalPosition = new Vector3(-12f, 0, 0);
        kits.kitStart = kitStart.Transform;

        var rig = new SceneObject("Player") { Layer = (int)Layer.Player };
        // Kinematic and without gravity, so physics does not push the rig; its position has to be
        // set through the transform handed to the manager as player.
        rig.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        var hit = new SceneObject("Hit") { Layer = (int)Layer.Player };
        // The hit box hangs on the rig and not under Art, so PlaneScale does not resize it. As a
        // trigger it reports overlaps without blocking movement. If the plane's scale changes,
        // this size has to be adjusted by hand.
        var hitBox = hit.AddComponent(new BoxCollider { Size = new Vector3(2.6f, 1.1f, 1.2f), Center = new Vector3(0.2f, 0.1f, 0), IsTrigger = true });
        hit.AddComponent(new PlayerCollisionNotifier());
        rig.Add(hit);
        var art = new SceneObject("Art");
        art.Transform.LocalScale = new Vector3(FlightTuning.PlaneScale);
        // Both planes are built into every scene and both sets of locators go to the manager. The
        // seaplane starts switched off, so the biplane is the one showing until something swaps
        // them.
        var (biplane, biplaneLocators) = Biplane.Build();
        var (seaplane, seaplaneLocators) = Seaplane.Build();
        seaplane.SetActive(false);
        art.Add(biplane);
        art.Add(seaplane);
        rig.Add(art);

        // The camera sits on a rig of its own: the manager gets the rig, while the death impact
        // handler gets the camera object inside it. The two can then move the view without writing
        // to the same transform.
        var cameraRig = new SceneObject("CameraRig");
        var cameraObject = new SceneObject("Camera");
        // The mask leaves out the UI layer, so this camera does not draw the score popups, whose
        // root is on that layer.
        cameraObject.AddComponent(new Camera { FieldOfView = FlightTuning.FieldOfView, CameraType = (int)CameraTypes.RuvuderorAravidMiniGame, Far = 400f, Lighting = Light, CullingMask = ~Engine.UI.UILayer.Mask });
        cameraRig.Add(cameraObject);
        var shadow = new SceneObject("Shadow");
        shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material, Tint = new Colour(1, 1, 1, 0.35f) });
        shadow.Transform.LocalScale = new Vector3(2.6f, 1f, 1.2f);
        var start = new SceneObject("Start");
        start.Transform.LocalPosition = FlightTuning.Start;
        var heightCap = new SceneObject("HeightCap");
        // The caps are plain marker objects; just their y carries a value, and it comes from
        // FlightTuning.
        heightCap.Transform.LocalPosition = new Vector3(0, FlightTuning.HeightCap, 0);
        var cameraCap = new SceneObject("CameraHeightCap");
        cameraCap.Transform.LocalPosition = new Vector3(0, FlightTuning.CameraHeightCap, 0);
        var impact = new SceneObject("DeathImpact");
        var deathImpact = impact.AddComponent(new DeathImpactHandler { camera = cameraObject.Transform, shouldSlowMo = false, totalTime = 0.8f, targetCamPos = new Vector3(0, 0, 9f) });
        var effects = CoastEffects.Build();
        var popups = ScorePopup.Canvas();

        // Tuning values are copied in here, when the scene is built, while scene parts are passed
        // as references. The score popup template goes in together with the canvas meant to hold
        // its copies.
        var game = new RuvuderorAravidManager
        {
            localisationID = "minigame_ruvuderoraravid",
            obstacleSpriteName = "icon_obstacle",
            highscoreKey = Inventory.CurrencyTypes.RuvuderorAravid_HighScore,
            miniGameType = MiniGameType.RuvuderorAravid,
            cameraToUse = CameraTypes.RuvuderorAravidMiniGame,
            kitManager = kits,
            player = rig.Transform,
            playerCollider = hitBox,
            artContainer = art.Transform,
            camera = cameraRig.Transform,
            shadow = shadow.Transform,
            startLocator = start.Transform,
            heightCap = heightCap.Transform,
            cameraHeightCap = cameraCap.Transform,
            deathImpactHandler = deathImpact,
            defaultPlaneArt = biplaneLocators,
            tazzlePlaneArt = seaplaneLocators,
            ringPFX = [effects.Ring],
            crashPFX = effects.Crash,
            sandPFXTrans = effects.Spray.Transform,
            sandPFX = [effects.Spray],
            sandPFXAlphaCurve = FlightTuning.SandAlpha(),
            riseRotCap = FlightTuning.RiseRotCap,
            fallRotCap = FlightTuning.FallRotCap,
            cameraOffset = FlightTuning.CameraOffset,
            shadowScale = FlightTuning.ShadowScale,
            speedOverDistance = FlightTuning.SpeedOverDistance(),
            hoopSpeedBoost = FlightTuning.HoopSpeedBoost,
            hoopDecay = FlightTuning.HoopDecay(),
            startSpeed = FlightTuning.StartSpeed,
            startSpeedDecayTime = FlightTuning.StartSpeedDecayTime,
            hoopCameraFOVTime = FlightTuning.HoopFovSeconds,
            hoopCameraFOVOffset = FlightTuning.HoopFovOffset,
            eorDelay = FlightTuning.EorDelay,
            worldCanvas = popups.Transform,
            scorePopupPrefab = ScorePopup.Template,
        };
        // Moves the ring effect under the plane's art so that it travels with the plane. With
        // keepWorldPose false, its local position and scale are kept and now count from Art,
        // including PlaneScale.
        effects.Ring.Transform.SetParent(art.Transform, keepWorldPose: false);
        root.AddComponent(pools);
        root.AddComponent(kits);
        root.AddComponent(game);
        // Needs the finished manager and effects, so it comes after both.
        root.AddComponent(new PlaneBeanPose { game = game, effects = effects });
        root.Add(kitStart);
        root.Add(rig);
        root.Add(cameraRig);
        // Built around the camera rig's transform, which must exist by now.
        root.Add(CoastBackdrop.Build(cameraRig.Transform));
        root.Add(shadow);
        root.Add(start);
        root.Add(heightCap);
        root.Add(cameraCap);
        root.Add(impact);
        root.Add(effects.Root);
        root.Add(popups);
        root.Add(Sounds.RoundSounds.Warmer(Sounds.RuvuderorAravid.AeroSounds.Items()));
        return root;
    }
}

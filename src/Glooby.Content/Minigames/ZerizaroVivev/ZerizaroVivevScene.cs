/*
 * Builds the kitchen round as one object tree and registers it with the game. Register publishes
 * the scene, the knife and the bean's cooking clips by path and adds the round to the minigame
 * catalogue; Build, held by Template, then makes the tree. Build creates the pools and kit chain
 * first, then scenery, zones, processor and camera, because the manager and view made near the end
 * take direct references to those objects. Meshes sit in lazy fields, so they are baked at first
 * use and shared by later builds.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.ZerizaroVivev.Appliances;
using Glooby.Content.Minigames.ZerizaroVivev.Foods;
using Glooby.Content.Minigames.ZerizaroVivev.Kitchen;
using Glooby.Content.Minigames.ZerizaroVivev.Kits;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;

namespace Glooby.Content.Minigames.ZerizaroVivev;

/// <summary>
/// The kitchen as placed: the belt and its kit chain, the pools, the two zones on the chopping board, the
/// end of the belt, the processor with its beam and juice, the magnet, the bean's spot, and the camera
/// that dollies in to the board when play begins.
/// </summary>
public static class ZerizaroVivevScene
{
    /// <summary>
    /// Register uses this both as the resource key and in the catalogue entry, so the two stay in
    /// step when the path changes here.
    /// </summary>
    public const string TemplatePath = "Minigames/ZerizaroVivev";
    public const string KnifePath = "Minigames/ZerizaroVivev/Knife";

    /// <summary>The cleaver is drawn big, so that it reads in the bean's hand from up by the ceiling.</summary>
    public const float KnifeScale = 1.15f;

    /// <summary>
    /// Build goes in as a delegate. It reads static fields declared further down, such as GlowMesh
    /// and Band, and static initialisers run in textual order, so it must not be called while this
    /// class is still initialising.
    /// </summary>
    public static readonly Template Template = new("ZerizaroVivev", Build);

    private static readonly Lazy<Mesh> KnifeMesh = new(() => KitchenStation.Knife().Bake("Knife"));

    /// <summary>
    /// The tilt and scale sit on the knife's root, so code that resets the root's local rotation or
    /// scale after spawning loses them. The same template is registered under KnifePath and handed
    /// to the manager as knifePrefab.
    /// </summary>
    public static readonly Template Knife = new("Knife", () =>
    {
        var knife = new SceneObject("Knife");
        knife.Transform.LocalRotation = Rotation.Euler(110f, 0, 0);
        knife.Transform.LocalScale = new Vector3(KnifeScale);
        return knife.Model(KnifeMesh.Value, "Blade");
    });

    /// <summary>
    /// Starts from the default lighting and overrides just what is listed. Fog runs from 14 to 40
    /// units, well inside the camera's far distance of 80, so geometry has faded into the fog
    /// colour before it would be clipped. The sun points mostly downwards and is normalised because
    /// the raw vector is slightly longer than one.
    /// </summary>
    public static readonly Lighting Light = Lighting.Default with
    {
        SkyTop = KitchenPalette.SkyTop,
        SkyHorizon = KitchenPalette.Sky,
        Fog = Colour.Hex("#FFEBD0"),
        FogStart = 14f,
        FogEnd = 40f,
        Sun = Colour.Hex("#FFF1D8"),
        Shadow = Colour.Hex("#B7A6D6"),
        SunDirection = Vector3.Normalize(new Vector3(0.35f, -0.85f, 0.4f)),
    };

    /// <summary>
    /// Must run before anything looks up the scene, the knife or the culinary clips by path.
    /// </summary>
    public static void Register()
    {
        Pickups.Register();
        ResourceLibrary.Register(TemplatePath, Template);
        ResourceLibrary.Register(KnifePath, Knife);
        MinigameCatalogue.Add(new MinigameEntry(MiniGameType.ZerizaroVivev, TemplatePath, "howto_zerizarovivev"));
        BeanTemplates.RegisterBareRigs(look =>
        {
            // The path repeats the look's name: a look called Plain gives the controller folder
            // followed by Plain/AC_Plain_Culinary.
            string clips = ZerizaroVivevManager.ControllerFolder + look.Name + "/AC_" + look.Name + "_Culinary";
            // A controller already registered at that path is kept; otherwise the look gets the
            // shared kitchen one. The check also lets the callback meet the same look twice
            // without registering it again.
            if (!ResourceLibrary.Has(clips)) ResourceLibrary.Register(clips, KitchenClips.Controller);
        });
    }

    /// <summary>
    /// Baking waits until Build first asks for Value, so loading the class costs no modelling work.
    /// The sizes come from KitchenTuning at that moment, and the baked result is then fixed for the
    /// life of the process.
    /// </summary>
    private static readonly Lazy<Mesh> ShellMesh = new(() => KitchenRoom.Shell().Bake("KitchenShell"));
    private static readonly Lazy<Mesh> CountersMesh = new(() => KitchenRoom.Counters().Bake("KitchenCounters"));
    private static readonly Lazy<Mesh> WallsMesh = new(() => KitchenRoom.Walls().Bake("KitchenWalls"));
    private static readonly Lazy<Mesh> FrameMesh = new(() => KitchenRoom.BeltFrame(BeltStart, KitchenRoom.FarWall, KitchenTuning.BeltTop, KitchenTuning.BeltWidth).Bake("BeltFrame"));
    private static readonly Lazy<Mesh> SlatsMesh = new(() => KitchenRoom.BeltSlats(BeltStart, KitchenRoom.FarWall, KitchenTuning.BeltTop, KitchenTuning.BeltWidth, KitchenTuning.Cell).Bake("BeltSlats"));
    private static readonly Lazy<Mesh> BoardMesh = new(() => KitchenStation.Board(KitchenTuning.BeltTop, KitchenTuning.BeltWidth, KitchenTuning.LargeZoneLength).Bake("Board"));
    private static readonly Lazy<Mesh> StripeMesh = new(() => KitchenStation.Stripe(KitchenTuning.BeltTop, KitchenTuning.BeltWidth, KitchenTuning.SmallZoneLength).Bake("Stripe"));
    private static readonly Lazy<Mesh> ProcessorMesh = new(() => KitchenStation.ProcessorBase().Reflect(Axis.X).Bake("Processor"));
    private static readonly Lazy<Mesh> JugMesh = new(() => KitchenStation.Jug().Bake("Jug"));
    private static readonly Lazy<Mesh> LidMesh = new(() => KitchenStation.Lid().Bake("Lid"));
    private static readonly Lazy<Mesh> JuiceMesh = new(() => KitchenStation.Juice().Bake("Juice"));
    private static readonly Lazy<Mesh> BrokenMesh = new(() => KitchenStation.Broken().Reflect(Axis.X).Bake("ProcessorBroken"));
    private static readonly Lazy<Mesh> MagnetMesh = new(() => KitchenStation.Magnet().Bake("Magnet"));

    /// <summary>
    /// The belt's near end, on the negative z side of the board, which sits at z = 0. The frame and
    /// slats both start here, and the end zone is placed two units further in, at z = -7.
    /// </summary>
    private const float BeltStart = -9f;
    private const float ProcessorScale = 0.85f;
    /// <summary>
    /// The beam, reception and rejection points in Build are offsets from this position, so moving
    /// it carries them along with the processor.
    /// </summary>
    private static readonly Vector3 ProcessorAt = new(1.3f, 0.65f, -0.9f);
    private static readonly Vector3 MagnetAt = new(-0.85f, 5.4f, -3.3f);

    private static SceneObject Build()
    {
        var root = new SceneObject("ZerizaroVivev");
        // One pool manager instance serves the round: the kit manager refers to it here and the
        // Pools object carries it as a component below, so both must keep using this same
        // variable.
        var pools = new RythmPoolManager { targetPrefabs = FoodTemplates.All, obstaclePrefabs = ApplianceTemplates.All, startingTargetCount = 2, startingObstacleCount = 2 };
        var kitStart = new SceneObject("KitStart");
        // The half turn makes this marker's forward point towards negative z, the end of the belt
        // where the end zone waits. The first-kit marker keeps the default heading and is raised
        // to the belt's top instead.
        kitStart.Transform.LocalRotation = Rotation.Euler(0, 180f, 0);
        var firstKitStart = new SceneObject("FirstKitStart");
        firstKitStart.Transform.LocalPosition = new Vector3(0, KitchenTuning.BeltTop, 0);
        // Kit lists and ranges go in pairs by difficulty, so a new or renamed tier needs both its
        // templates and its range from KitchenTuning. The coin kits have a spawn count of 5 in
        // place of a range.
        var kits = new RythmKitManager
        {
            poolManager = pools,
            kitStart = kitStart.Transform,
            firstKitStart = firstKitStart.Transform,
            initialKitsToSpawn = 2,
            kitsToKeepInfront = 4,
            startKitPrefab = KitchenKits.Start,
            veryEasyKitPrefabs = KitchenKits.VeryEasy,
            easyKitPrefabs = KitchenKits.Easy,
            mediumKitPrefabs = KitchenKits.Medium,
            hardKitPrefabs = KitchenKits.Hard,
            veryHardKitPrefabs = KitchenKits.VeryHard,
            coinKitPrefabs = KitchenKits.CoinOnly,
            veryEasyRange = KitchenTuning.VeryEasy,
            easyRange = KitchenTuning.Easy,
            mediumRange = KitchenTuning.Medium,
            hardRange = KitchenTuning.Hard,
            veryHardRange = KitchenTuning.VeryHard,
            coinKitsToSpawn = 5,
        };
        var poolObject = new SceneObject("Pools");
        // Puts the pool object 50 units below the floor, out of the kitchen's view.
        poolObject.Transform.LocalPosition = new Vector3(0, -50f, 0);
        poolObject.AddComponent(pools);
        var track = new SceneObject("Track");
        track.AddComponent(kits);

        var scenery = new SceneObject("Kitchen");
        scenery.Model(ShellMesh.Value, "Shell").Model(CountersMesh.Value, "Counters").Model(WallsMesh.Value, "Walls").Model(FrameMesh.Value, "BeltFrame");
        // The slats get an object of their own because KitchenView is given its transform; the
        // shell, counters, walls and frame share the scenery object and would move with it if they
        // were merged.
        var slats = new SceneObject("Slats");
        slats.Model(SlatsMesh.Value, "Belt");
        scenery.Add(slats);
        // Solid boxes are placed by their centres, so each is lowered by half its height to bring
        // its top to the right level. The floor is 1 high at y = -0.5, giving a top at 0; the belt
        // is 0.2 high and sits 0.1 under BeltTop.
        scenery.Box(Layer.Ground, new Vector3(12f, 1f, 40f), new Vector3(0, -0.5f, 8f), trigger: false, "Floor");
        scenery.Box(Layer.Ground, new Vector3(KitchenTuning.BeltWidth, 0.2f, 34f), new Vector3(0, KitchenTuning.BeltTop - 0.1f, 8f), trigger: false, "BeltTop");
        // Mirrors one box to both sides: centred 2.9 out and 2.4 wide, each counter covers 1.7 to
        // 4.1 units from the middle, with its top at 0.6.
        foreach (float side in new[] { -1f, 1f })
            scenery.Box(Layer.Ground, new Vector3(2.4f, 0.6f, 30f), new Vector3(side * 2.9f, 0.3f, 8f), trigger: false, "Counter");

        var board = new SceneObject("Board");
        // The renderer is added by hand so that the flasher can hold a reference to it. The flash
        // therefore works on the board's own renderer, not on the stripe or the two glows.
        var boardRenderer = board.AddComponent(new MeshRenderer { Mesh = BoardMesh.Value, SharedMaterial = Materials.Toon });
        var flasher = board.AddComponent(new MaterialColourInterpolator { meshRenderer = boardRenderer, defaultColour = Colour.White, missColour = Colour.Hex("#FF6A5A"), successColour = Colour.Hex("#9CFF7A") });
        board.Model(StripeMesh.Value, "Stripe");
        // Each glow takes the same length constant as its reaction zone below, so the coloured
        // band shows the true reach. Use the constants for both if the lengths change.
        board.Add(Glow("BoardGlow", KitchenTuning.LargeZoneLength, KitchenPalette.Cream.WithAlpha(0.16f)));
        board.Add(Glow("SweetGlow", KitchenTuning.SmallZoneLength, KitchenPalette.Sweet.WithAlpha(0.38f)));

        // The zones share a centre but listen to different layers: the large one to hit and
        // appliance layers, the small one to the sweet layer. Each mask sets one bit per layer, so
        // layers 3 and 5 would give 8 | 32 = 40.
        var large = Zone("LargeZone", KitchenTuning.LargeZoneLength, (1 << (int)FoodTemplates.HitLayer) | (1 << (int)FoodTemplates.ApplianceLayer));
        var small = Zone("SmallZone", KitchenTuning.SmallZoneLength, 1 << (int)FoodTemplates.SweetLayer);
        var end = new SceneObject("EndZone") { Layer = (int)Layer.TransparentFX };
        // The trigger is 0.6 deep around z = -7, so it spans -7.3 to -6.7, past the board and
        // before the belt's own end at -9.
        end.Transform.LocalPosition = new Vector3(0, 0.6f, BeltStart + 2f);
        end.AddComponent(new BoxCollider { Size = new Vector3(3f, 3f, 0.6f), IsTrigger = true });
        end.AddComponent(new EndZoneTrigger());

        var processor = new SceneObject("Processor");
        processor.Transform.LocalPosition = ProcessorAt;
        processor.Transform.LocalScale = new Vector3(ProcessorScale);
        // Whole and wrecked versions live side by side under the processor and share its place and
        // scale. The wreck starts inactive, and the manager receives both objects so that it can
        // swap them.
        var healthy = new SceneObject("Healthy");
        healthy.Model(ProcessorMesh.Value, "Base");
        var jug = new SceneObject("Jug");
        jug.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        jug.AddComponent(new MeshRenderer { Mesh = JugMesh.Value, SharedMaterial = Materials.Toon });
        var juice = new SceneObject("Juice");
        juice.Transform.LocalPosition = new Vector3(0, 0.64f, 0);
        // Added by hand so that the juicer can be given this renderer. JuiceMaterial makes a new
        // material on each read, so separate builds do not share one.
        var juiceRenderer = juice.AddComponent(new MeshRenderer { Mesh = JuiceMesh.Value, SharedMaterial = JuiceMaterial });
        var juicer = juice.AddComponent(new ZerizaroVivevJuicer { juiceRenderer = juiceRenderer, juiceAlpha = 1f, tilingRange = new(0.9f, 1.38f), startingColour = Colour.Hex("#FFB347") });
        var lid = new SceneObject("Lid");
        lid.Transform.LocalPosition = new Vector3(0, 1.36f, 0);
        lid.Model(LidMesh.Value, "Lid");
        healthy.Add(juice);
        healthy.Add(jug);
        healthy.Add(lid);
        var broken = new SceneObject("Broken");
        broken.Model(BrokenMesh.Value, "Wreck");
        broken.SetActive(false);
        processor.Add(healthy);
        processor.Add(broken);

        var beam = new SceneObject("TractorBeam");
        // The beam and its two end points are children of the root, not of the processor, so the
        // processor's scale does not reach them. Multiplying the offset by ProcessorScale makes up
        // for that: 1.4 up becomes 1.19, which puts the beam at y = 1.84.
        beam.Transform.LocalPosition = ProcessorAt + new Vector3(-0.5f, 1.4f, 0.12f) * ProcessorScale;
        var reception = new SceneObject("Reception");
        reception.Transform.LocalPosition = ProcessorAt + new Vector3(0, 1.3f, 0) * ProcessorScale;
        var rejection = new SceneObject("Rejection");
        rejection.Transform.LocalPosition = ProcessorAt + new Vector3(-0.15f, 1.75f, 0.05f) * ProcessorScale;
        var tractor = beam.AddComponent(new RythmTractorBeam
        {
            receptionPosition = reception.Transform,
            rejectionPosition = rejection.Transform,
            captureSpeed = KitchenTuning.CaptureSpeed,
            captureSpeedCurve = Engine.Animation.Curve.EaseInOut(0f, 0f, 1f, 1f),
            delayAfterPieceCollection = 0.45f,
            delayBeforePieceCollection = 0.3f,
            rejectionScaleMuliplier = 1.15f,
        });

        var magnet = new SceneObject("Magnet");
        magnet.Transform.LocalPosition = MagnetAt;
        magnet.Transform.LocalScale = new Vector3(0.36f);
        magnet.Model(MagnetMesh.Value, "Horseshoe");
        var shaker = magnet.AddComponent(new SineShakeableTransform());

        var stand = new SceneObject("PlayerStanding");
        stand.Transform.LocalPosition = KitchenTuning.BeanAt;
        stand.Transform.LocalRotation = Rotation.Euler(0, KitchenTuning.BeanYaw, 0);
        // An empty holder for the manager's artContainer. Its scale applies to whatever is
        // parented under it, so the bean's size is set here and its place by the stand.
        var art = new SceneObject("Art");
        art.Transform.LocalScale = new Vector3(KitchenTuning.BeanScale);

        var cameraObject = new SceneObject("Camera");
        cameraObject.AddComponent(new Camera
        {
            FieldOfView = KitchenTuning.FieldOfView,
            CameraType = (int)CameraTypes.ZerizaroVivevMiniGame,
            Lighting = Light,
            Far = 80f,
            CullingMask = ~Engine.UI.UILayer.Mask,
        });
        // Despite its name this holds yaw as well as pitch. Both locators and the camera use it,
        // so the move from start to play is a pure slide with no turn.
        var pitch = Rotation.Euler(KitchenTuning.CameraPitchYaw.X, KitchenTuning.CameraPitchYaw.Y, 0);
        var camStart = new SceneObject("CameraStart");
        camStart.Transform.SetPositionAndRotation(KitchenTuning.CameraStartAt, pitch);
        var camPlay = new SceneObject("CameraGameplay");
        camPlay.Transform.SetPositionAndRotation(KitchenTuning.CameraAt, pitch);
        // The camera begins exactly on the start locator, which avoids a jump when the pan sets
        // off from there.
        cameraObject.Transform.SetPositionAndRotation(KitchenTuning.CameraStartAt, pitch);

        // Created after the pieces it refers to, since the initialiser reads their components and
        // transforms. The null-forgiving lookups hold because Zone adds a ReactionZone to whatever
        // it returns.
        var game = new ZerizaroVivevManager
        {
            localisationID = "minigame_zerizarovivev",
            obstacleSpriteName = "icon_perfect",
            highscoreKey = Inventory.CurrencyTypes.ZerizaroVivev_HighScore,
            miniGameType = MiniGameType.ZerizaroVivev,
            cameraToUse = CameraTypes.ZerizaroVivevMiniGame,
            rythmKitManager = kits,
            playerStandingLocator = stand.Transform,
            largeReactionZone = large.GetComponent<ReactionZone>()!,
            smallReactionZone = small.GetComponent<ReactionZone>()!,
            knifePrefab = Knife,
            juiceLiquid = juicer,
            tractorBeam = tractor,
            standardCutFeedback = flasher,
            cameraPanDuration = KitchenTuning.PanSeconds,
            cameraStartLocator = camStart.Transform,
            cameraGameplayLocator = camPlay.Transform,
            mainCamera = cameraObject.Transform,
            conveyorBeltSpeedRange = KitchenTuning.Speeds,
            totalAccellerationTime = KitchenTuning.RampSeconds,
            accellerationCurveOverTime = KitchenTuning.Ramp(),
            healthyFoodProcessor = healthy,
            brokenFoodProcessor = broken,
            magnetShaker = shaker,
            missPunishmentDuration = KitchenTuning.MissStun,
            deathSpectacleDuration = KitchenTuning.DeathSpectacle,
            chanceOfPerfectChopCoinReward = KitchenTuning.PerfectRewardChance,
            platinumPercentage = KitchenTuning.GemPercent,
            beatGrid = KitchenTuning.Cell,
            artContainer = art.Transform,
            coinRushFlashColor = Colour.Hex("#FFE27A"),
        };
        root.AddComponent(game);
        root.AddComponent(new KitchenView { game = game, slats = slats.Transform, beamStart = beam.Transform, rejection = rejection.Transform });
        // Objects made above join the scene here. One left off this list could still be referenced
        // by the manager yet would not belong to the tree, so add new top-level objects to it.
        foreach (var child in new[] { poolObject, track, kitStart, firstKitStart, scenery, board, large, small, end, processor, beam, reception, rejection, magnet, stand, art, cameraObject, camStart, camPlay })
            root.Add(child);
        root.Add(Sounds.RoundSounds.Warmer(Sounds.ZerizaroVivev.ZerizaroVivevSounds.Items()));
        return root;
    }

    /// <summary>
    /// One unit long on z, so that the z scale set in Glow equals the band's length in units.
    /// </summary>
    private static readonly Lazy<Mesh> GlowMesh = new(() => Shape.Box(KitchenTuning.BeltWidth, 0.01f, 1f).Paint(Colour.White).Bake("BoardGlow"));

    /// <summary>A see-through band laid on the belt: the board's reach, and the gold sweet spot in it.</summary>
    private static SceneObject Glow(string name, float length, Colour colour)
    {
        var glow = new SceneObject(name);
        glow.Transform.LocalPosition = new Vector3(0, KitchenTuning.BeltTop + 0.012f, 0);
        glow.Transform.LocalScale = new Vector3(1f, 1f, length);
        glow.AddComponent(new MeshRenderer { Mesh = GlowMesh.Value, SharedMaterial = Band, Tint = colour });
        return glow;
    }

    /// <summary>
    /// Shared by both glows; their colour and alpha come from the renderer's Tint, so editing this
    /// material changes the two together.
    /// </summary>
    private static readonly Material Band = new("KitchenBand", ShaderKind.Unlit) { Transparent = true };

    /// <summary>
    /// Makes a trigger centred on the board's middle, slightly wider than the belt. It reaches from
    /// 0.2 below the belt's top to 1.2 above it, so pieces resting on the belt fall inside.
    /// </summary>
    private static SceneObject Zone(string name, float length, int layers)
    {
        var zone = new SceneObject(name) { Layer = (int)Layer.TransparentFX };
        zone.Transform.LocalPosition = new Vector3(0, KitchenTuning.BeltTop + 0.5f, 0);
        zone.AddComponent(new BoxCollider { Size = new Vector3(KitchenTuning.BeltWidth + 0.4f, 1.4f, length), IsTrigger = true });
        zone.AddComponent(new ReactionZone { acceptedLayers = layers });
        return zone;
    }

    private static Material JuiceMaterial => new("KitchenJuice", ShaderKind.Toon);
}

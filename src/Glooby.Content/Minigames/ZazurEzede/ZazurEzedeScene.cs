/*
 * Assembles the space round as one tree of scene objects and registers it with the game. Register
 * puts the template and its catalogue entry under the same path, and adds a table of flight values
 * for the beans if none is there. Build then makes the nodes from the launch pod to the camera
 * rig, keeps references to the ones that move or react, and hands them to ZazurEzedeMiniGame. The
 * components that run the round are attached to the root last, once their fields are filled.
 * Numbers come from SpaceTuning and colours from SpacePalette.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.ZazurEzede.Kits;
using Glooby.Content.Minigames.ZazurEzede.Obstacles;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Lines;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.ZazurEzede.SpacePalette;

namespace Glooby.Content.Minigames.ZazurEzede;

/// <summary>
/// The space climb as placed: the round with its kits and pools, the bean's floating body and its art,
/// the loose helmet, the aiming arrow, the tether to the launch pod, and the camera rig with its
/// side walls, backdrop layers and the air gauge.
/// </summary>
public static class ZazurEzedeScene
{
    public const string TemplatePath = "Minigames/ZazurEzede";

    /// <summary>
    /// Passes Build as a delegate. It must not run while this field is being initialised, because
    /// the static fields further down, such as Light, AimHead and GlassMaterial, are assigned later
    /// in textual order.
    /// </summary>
    public static readonly Template Template = new("ZazurEzede", Build);

    /// <summary>The home moon lies well behind and below the pod, so only its curve shows under the start.</summary>
    private static readonly Vector3 HomeMoonAt = new(0, -4.5f, 22f);

    /// <summary>
    /// Fog starts at 45, well beyond the plane of play 18 from the camera, and ends at 110, inside
    /// the camera's far limit of 120, so distant things fade before they are cut off. The zero
    /// ground amount and very low ground level keep ground darkening out of open space.
    /// </summary>
    public static readonly Lighting Light = Lighting.Default with
    {
        SunDirection = Vector3.Normalize(new Vector3(0.6f, -0.5f, 0.6f)),
        Sun = Colour.Hex("#FFF0D8"),
        Shadow = Colour.Hex("#6A62B8"),
        Rim = Colour.Hex("#9FF5EA").WithAlpha(0.6f),
        SkyTop = P.SkyHigh,
        SkyHorizon = P.SkyLow,
        Fog = P.Sky,
        FogStart = 45f,
        FogEnd = 110f,
        GroundDarkAmount = 0f,
        GroundLevel = -10000f,
    };

    public static void Register()
    {
        Pickups.Register();
        SpaceBean.Register();
        SpaceBackdrop.BakeInBackground();
        ResourceLibrary.Register(TemplatePath, Template);
        MinigameCatalogue.Add(new MinigameEntry(MiniGameType.ZazurEzede, TemplatePath, "howto_zazurezede"));
        // A table already registered under this path is kept, and the generated one only fills the
        // gap.
        if (!ResourceLibrary.Has(CharacterParams_ZazurEzede.TablePath))
            ResourceLibrary.Register(CharacterParams_ZazurEzede.TablePath, BeanTable());
    }

    /// <summary>
    /// Every bean flies; lighter-looking ones a touch quicker but drifting further, heavier ones slower
    /// and steadier. The force always asks for the same top speed from each bean's own mass.
    /// </summary>
    public static string BeanTable()
    {
        // The column order here must match the order of the values in the array below, because the
        // row is written by position.
        var text = new StringBuilder("id,maxForceToApply,maxVelocity,mass,drag,initialForceToApply,helmetRemovedAllowance\n");
        int i = 0;
        foreach (var look in BeanLooks.All)
        {
            // Cycles -1, 0, 1 down the list, so a bean's flight depends on its place in
            // BeanLooks.All and reordering that list changes it. The first bean gets mass 0.9, top
            // speed 7.8, drag 1.02 and force 50 x 0.9 x 9.3 = 418.5.
            int k = i % 3 - 1;
            float mass = SpaceTuning.Mass + k * 0.1f;
            float top = SpaceTuning.TopSpeed - k * 0.3f;
            float drag = SpaceTuning.Drag + k * 0.08f;
            float force = SpaceTuning.FlingForce(mass, SpaceTuning.FlingSpeed - k * 0.3f);
            float launch = SpaceTuning.LaunchSpeed;
            // Alternates between 3 and 3.25 seconds. This cycle of two runs against the cycle of
            // three above, so the combinations repeat after six beans.
            float helmetTime = SpaceTuning.HelmetSeconds + (i % 2) * 0.25f;
            // The id is written without quoting, so it must not contain a comma or a line break.
            text.Append(look.Id);
            // The invariant culture keeps the decimal point a point; a culture that writes a comma
            // there would split one value into two columns.
            foreach (var v in new[] { force, top, mass, drag, launch, helmetTime })
                text.Append(',').Append(v.ToString("0.###", CultureInfo.InvariantCulture));
            text.Append('\n');
            i++;
        }
        return text.ToString();
    }

    private static readonly Lazy<Mesh> AimHead = new(() => Shape.Group(
        Shape.Cone(0.3f, 0.5f, 3).Paint(P.Accent).Turn(0, 30, 0),
        Shape.Cone(0.18f, 0.3f, 3).Paint(P.Main).Turn(0, 30, 0).Move(0, 0.04f, -0.05f)).Bake("AimHead"));
    private static readonly Lazy<Mesh> AimTail = new(() => Shape.Torus(0.16f, 0.05f, 14, 4).Turn(90, 0, 0).Paint(P.Accent).Bake("AimTail"));
    private static readonly Lazy<Mesh> Pointer = new(() => Shape.Group(
        Shape.Cone(0.22f, 0.35f, 3).Paint(P.Gold).Turn(0, 30, 0),
        Shape.Box(0.1f, 0.25f, 0.05f).Paint(P.Gold).Move(0, -0.2f, 0)).Bake("HelmetPointer"));
    private static readonly Lazy<Mesh> LooseHelmet = new(() => Shape.Group(
        Shape.Sphere(SpaceBean.HelmetRadius, 18, 12).Paint(P.Glass),
        Shape.Torus(0.4f, 0.09f).Paint(P.Accent).Move(0, -0.42f, 0)).Bake("LooseHelmet"));
    private static readonly Lazy<Mesh> GoldHelmet = new(() => Shape.Group(
        Shape.Sphere(SpaceBean.HelmetRadius, 18, 12).Paint(P.Glass),
        Shape.Torus(0.4f, 0.09f).Paint(P.Gold).Move(0, -0.42f, 0),
        Shape.Star(5, 0.12f).Paint(P.Gold).Move(0, 0.6f, 0)).Bake("GoldHelmet"));

    /// <summary>
    /// Shared by the plain and the gold helmet. It is marked transparent so that the 0.6 alpha of
    /// their tints can show.
    /// </summary>
    private static readonly Material GlassMaterial = new("Loose helmet glass", ShaderKind.Toon) { Transparent = true };

    /// <summary>
    /// Parents, colliders and references are set here; the order matters where a later object takes
    /// an earlier one, such as the tether taking the hatch and the bean's end point.
    /// </summary>
    private static SceneObject Build()
    {
        var root = new SceneObject("ZazurEzede");
        var pools = new ObstaclePoolManager { obstaclePrefabs = SpaceObstacles.All, startingObstacleCount = 2 };
        // The score bands overlap on purpose of a gradual change: a score of 350 lies in both the
        // very easy and the easy range, and 1450 in both medium and hard.
        var kits = new ZazurEzedeKitManager
        {
            obstaclePoolManager = pools,
            startKitPrefab = SpaceKits.Start,
            veryEasyKitPrefabs = SpaceKits.VeryEasy,
            easyKitPrefabs = SpaceKits.Easy,
            mediumKitPrefabs = SpaceKits.Medium,
            hardKitPrefabs = SpaceKits.Hard,
            coinKitPrefabs = SpaceKits.CoinOnly,
            veryEasyRange = SpaceTuning.VeryEasy,
            easyRange = SpaceTuning.Easy,
            mediumRange = SpaceTuning.Medium,
            hardRange = SpaceTuning.Hard,
            initialKitsToSpawn = 3,
            kitsToKeepInfront = 3,
            kitsToKeepBehind = 2,
            coinPrefab = Pickups.CoinTemplate,
            // Space pays in coins only: no gems, no totem.
            platinumPercentage = -1,
        };
        var kitStart = root.Add(new SceneObject("KitStart"));
        kitStart.Transform.LocalPosition = new Vector3(0, -3f, 0);
        kits.kitStart = kitStart.Transform;
        var startPoint = root.Add(new SceneObject("InitialPlayerPos"));
        var cameraStart = root.Add(new SceneObject("InitialCameraPos"));
        // The camera begins 18 in front of the plane of play at z = 0. Half the view's height
        // there is about 8.4, so the bottom edge lies near -3.9 and the bean at the origin appears
        // low in the view.
        cameraStart.Transform.LocalPosition = new Vector3(0, SpaceTuning.CameraStartHeight, -SpaceTuning.CameraDistance);

        var pod = root.Add(new SceneObject("LaunchPod"));
        // Set slightly behind the plane of play, so the bean is drawn in front of the pod.
        pod.Transform.LocalPosition = new Vector3(0, -1.3f, 0.6f);
        pod.AddComponent(new MeshRenderer { Mesh = LaunchPod.Mesh.Value, SharedMaterial = Materials.Toon });
        var moon = root.Add(new SceneObject("HomeMoon"));
        moon.Transform.LocalPosition = HomeMoonAt;
        moon.AddComponent(new MeshRenderer { Mesh = SpaceBackdrop.HomeMoon.Value, SharedMaterial = Materials.Toon });
        var hatch = pod.Add(new SceneObject("Hatch"));
        hatch.Transform.LocalPosition = LaunchPod.Hatch;

        // The bean: a weightless body in the plane of play.
        var player = root.Add(new SceneObject("Player") { Layer = (int)Layer.Player });
        // Locking z keeps knocks from pushing the bean out of the plane, and locking rotation
        // keeps it upright along with everything parented to it.
        var body = player.AddComponent(new Rigidbody
        {
            UseGravity = false,
            Mass = SpaceTuning.Mass,
            LinearDamping = SpaceTuning.Drag,
            Locks = BodyLocks.PositionZ | BodyLocks.Rotation,
            Interpolate = true,
        });
        // BeanScale is multiplied in by hand because the scale is set on the Art child and does
        // not reach this collider. The result is a radius of 0.567 and a height of 1.62.
        var capsule = player.AddComponent(new CapsuleCollider { Radius = 0.42f * SpaceTuning.BeanScale, Height = 1.2f * SpaceTuning.BeanScale });
        player.AddComponent(new PlayerCollisionNotifier());
        var art = player.Add(new SceneObject("Art"));
        art.Transform.LocalScale = new Vector3(SpaceTuning.BeanScale);
        var trail = SpaceEffects.Trail();
        player.Add(trail);
        var stunPos = player.Add(new SceneObject("StunPos"));
        stunPos.Transform.LocalPosition = new Vector3(0, 0.75f * SpaceTuning.BeanScale, -0.2f);
        var stun = stunPos.Add(SpaceEffects.Stunned());
        // The pivot sits at the bean's centre and the pointer about 1.69 above it, so turning the
        // pivot swings the pointer round the bean. The game is given the pivot, which starts
        // switched off.
        var pointerPivot = player.Add(new SceneObject("HelmetArrow"));
        var pointer = pointerPivot.Add(new SceneObject("Pointer"));
        pointer.Transform.LocalPosition = new Vector3(0, 1.25f * SpaceTuning.BeanScale, -0.6f);
        pointer.AddComponent(new MeshRenderer { Mesh = Pointer.Value, SharedMaterial = SpaceBuild.Glow });
        pointerPivot.SetActive(false);
        var tetherEnd = player.Add(new SceneObject("TetherEnd"));
        tetherEnd.Transform.LocalPosition = new Vector3(0, -0.1f, 0.3f);

        // The helmet once it is off: a body of its own that touches nothing and drifts.
        var helmetObject = root.Add(new SceneObject("Helmet"));
        // Kinematic to begin with, so forces do not move it while it is in that state. Unlike the
        // bean, its rotation is left free, and angular damping slows any tumbling.
        var helmetBody = helmetObject.AddComponent(new Rigidbody
        {
            IsKinematic = true,
            UseGravity = false,
            LinearDamping = SpaceTuning.HelmetDamping,
            AngularDamping = 0.8f,
            Locks = BodyLocks.PositionZ,
            Interpolate = true,
        });
        // A trigger reports overlaps without pushing, so the helmet cannot knock the bean or the
        // obstacles aside.
        helmetObject.AddComponent(new SphereCollider { Radius = 0.5f * SpaceTuning.BeanScale, IsTrigger = true });
        var plain = helmetObject.Add(new SceneObject("HelmetArt"));
        plain.AddComponent(new MeshRenderer { Mesh = LooseHelmet.Value, SharedMaterial = GlassMaterial, Tint = Colour.White.WithAlpha(0.6f) });
        plain.Transform.LocalScale = new Vector3(SpaceTuning.BeanScale);
        var gold = helmetObject.Add(new SceneObject("TazzleHelmetArt"));
        gold.Transform.LocalScale = new Vector3(SpaceTuning.BeanScale);
        gold.AddComponent(new MeshRenderer { Mesh = GoldHelmet.Value, SharedMaterial = GlassMaterial, Tint = Colour.White.WithAlpha(0.6f) });
        var helmet = helmetObject.AddComponent(new ZazurEzedeHelmet { helmetArt = plain, tazzleHelmetArt = gold });

        // The aim: a tail behind the bean, a head where the fling goes, and a line between.
        var arrowHead = root.Add(new SceneObject("ArrowHead"));
        arrowHead.AddComponent(new MeshRenderer { Mesh = AimHead.Value, SharedMaterial = SpaceBuild.Glow });
        var arrowTail = root.Add(new SceneObject("ArrowTail"));
        arrowTail.AddComponent(new MeshRenderer { Mesh = AimTail.Value, SharedMaterial = SpaceBuild.Glow });
        var aimLine = root.Add(new SceneObject("AimLine"));
        var line = aimLine.AddComponent(new LineRenderer { Width = 0.12f, Colour = P.Accent.WithAlpha(0.8f) });

        var rope = root.Add(new SceneObject("Tether"));
        var ropeLine = rope.AddComponent(new LineRenderer { Width = 0.06f, Colour = P.Main.WithAlpha(0.9f) });
        // Runs from the pod's hatch to a point on the bean. Both ends are transforms, so the rope
        // can follow the bean as it leaves.
        var tether = rope.AddComponent(new ZazurEzedeRope { lineRenderer = ropeLine, startLocator = hatch.Transform, endLocator = tetherEnd.Transform, ropeSegments = 10, ropeLength = 4f });

        var fx = root.Add(new SceneObject("CollisionFX"));
        var bump = fx.Add(SpaceEffects.Collision());
        var tazzle = root.Add(SpaceEffects.TazzleBurst());

        // The camera rig climbs; the shake node trembles under it; the camera rides the shake.
        var rig = root.Add(new SceneObject("CameraRig"));
        var shake = rig.Add(new SceneObject("Shake"));
        var cameraObject = shake.Add(new SceneObject("Camera"));
        var camera = cameraObject.AddComponent(new Camera
        {
            FieldOfView = SpaceTuning.FieldOfView,
            CameraType = (int)CameraTypes.ZazurEzedeMiniGame,
            Far = 120f,
            Lighting = Light,
            CullingMask = ~Engine.UI.UILayer.Mask,
        });
        // Each wall is 1 wide, so placing its centre half a unit out puts the inner face right at
        // HalfWidth, about 4.72, with the centre at about 5.22.
        float wallX = SpaceTuning.HalfWidth + 0.5f;
        foreach (float side in new[] { -1f, 1f })
        {
            var wall = rig.Add(new SceneObject(side < 0 ? "WallLeft" : "WallRight") { Layer = (int)Layer.Collidable });
            // As children of the rig the walls climb with the view. The z offset cancels the
            // camera's distance and brings them back to the plane of play, and they hang from the
            // rig rather than the shake node so that trembling does not move them.
            wall.Transform.LocalPosition = new Vector3(side * wallX, 0, SpaceTuning.CameraDistance);
            wall.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
            wall.AddComponent(new BoxCollider { Size = new Vector3(1f, 60f, 4f) });
        }
        var backdrop = rig.AddComponent(new SpaceBackdrop { rig = rig.Transform });
        backdrop.AddLayer(rig, "FarSky", SpaceBackdrop.FarSky.Value, SpaceTuning.CameraDistance + SpaceBackdrop.FarDepth, SpaceBackdrop.FarParallax, SpaceBackdrop.FarTile, Materials.Unlit);
        backdrop.AddLayer(rig, "Moons", SpaceBackdrop.MidMoons.Value, SpaceTuning.CameraDistance + SpaceBackdrop.MidDepth, SpaceBackdrop.MidParallax, SpaceBackdrop.MidTile, Materials.Toon);
        // This depth is used as it stands, measured from the rig, while the two layers above add
        // CameraDistance and so are measured from the plane of play.
        backdrop.AddLayer(rig, "NearRocks", SpaceBackdrop.NearRocks.Value, SpaceBackdrop.NearDepth, SpaceBackdrop.NearParallax, SpaceBackdrop.NearTile, Materials.Toon);
        var overlay = SpaceOverlay.Build(cameraObject, root);

        // The movement values here are the same as the middle row of BeanTable: mass 1, top speed
        // 7.5, drag 1.1 and a force of 50 x 1 x 9 = 450. Change them through SpaceTuning so that
        // the two stay in step.
        var game = new ZazurEzedeMiniGame
        {
            localisationID = "minigame_zazurezede",
            obstacleSpriteName = "icon_helmet",
            highscoreKey = Inventory.CurrencyTypes.ZazurEzede_HighScore,
            miniGameType = MiniGameType.ZazurEzede,
            cameraToUse = CameraTypes.ZazurEzedeMiniGame,
            kitManager = kits,
            artContainer = art.Transform,
            artOffset = SpaceTuning.BeanArtOffset,
            playerRigibody = body,
            capsuleCollider = capsule,
            helmet = helmet,
            helmetDirectionalArrow = pointerPivot.Transform,
            playerTrail = trail,
            stunnedPFX = stun.GetComponent<ParticleSystem>(),
            collisionPFX = bump.GetComponent<ParticleSystem>(),
            tazzleExplodePFX = tazzle.GetComponent<ParticleSystem>(),
            collisionPFXContainer = fx.Transform,
            initialPlayerPos = startPoint.Transform,
            cameraTransformToMove = rig.Transform,
            initialCameraPos = cameraStart.Transform,
            stunPFXPos = stunPos.Transform,
            cameraDifficulty = SpaceTuning.ClimbSpeeds(),
            arrowHead = arrowHead,
            arrowTail = arrowTail,
            lineRenderer = line,
            maxOffsetFromPlayer = SpaceTuning.ArrowReach,
            zazurEzedeRope = tether,
            helmetForce = SpaceTuning.HelmetDrift,
            cameraCatchUp = SpaceTuning.CameraCatchUp,
            initialForceToApply = SpaceTuning.LaunchSpeed,
            maxForceToApply = SpaceTuning.FlingForce(SpaceTuning.Mass, SpaceTuning.FlingSpeed),
            maxPlayerVelocity = SpaceTuning.TopSpeed,
            mass = SpaceTuning.Mass,
            drag = SpaceTuning.Drag,
            helmetRemovedAllowance = SpaceTuning.HelmetSeconds,
        };
        // Must come before the overlay is attached to the root, because its OnEnable subscribes to
        // this game's events.
        overlay.game = game;
        root.AddComponent(pools);
        root.AddComponent(kits);
        root.AddComponent(game);
        root.AddComponent(new AdditiveScreenShake { shakeTrans = shake.Transform });
        root.AddComponent(overlay);
        root.Add(Sounds.RoundSounds.Warmer(Sounds.ZazurEzede.SpaceSounds.Items()));
        return root;
    }
}

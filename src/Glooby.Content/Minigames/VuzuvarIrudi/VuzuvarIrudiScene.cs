/*
 * Assembles the jetpack round as a template and registers it with its resources and catalogue
 * entry. Register is the way in: it makes the template known by path, and Build runs when that
 * template is instantiated. Build first creates the managers and objects, wiring them by
 * reference, then attaches them to the root. The manager is given the player, its art container,
 * the camera rig and the tuning values, while the kit manager is given the pools and the kit
 * lists. The camera hangs inside the rig, and the backdrop inside the camera, so moving the rig
 * carries both.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.VuzuvarIrudi.Kits;
using Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi;

/// <summary>
/// The jetpack descent as placed: the round with its kits, pools and effects, the bean's capsule under
/// the hatch, the art container where the bean in its space gear goes, and the camera rig that scrolls
/// down the shaft with the starry backdrop on it.
/// </summary>
public static class VuzuvarIrudiScene
{
    /// <summary>
    /// Used both to register the template and in the catalogue entry, so the two cannot drift
    /// apart.
    /// </summary>
    public const string TemplatePath = "Minigames/VuzuvarIrudi";
    public const float CapsuleRadius = 0.35f;
    /// <summary>Where the bean starts on screen, up near the hatch.</summary>
    public const float StartViewportY = 0.78f;
    /// <summary>
    /// Kits begin this far above the player's spawn point, which lies at the root's origin.
    /// </summary>
    public const float KitStartHeight = 1.6f;

    public static readonly Template Template = new("VuzuvarIrudi", Build);

    /// <summary>
    /// One shared instance, which the camera of each built round refers to.
    /// </summary>
    public static readonly Lighting ShaftLight = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.35f, -0.7f, 0.6f)),
        Sun = Colour.Hex("#FFF1DE"),
        Shadow = Colour.Hex("#7A70C0"),
        Rim = Colour.Hex("#9FF5E8").WithAlpha(0.4f),
        SkyTop = ShaftPalette.Space,
        SkyHorizon = Colour.Hex("#3A3478"),
        Fog = Colour.Hex("#2A2660"),
        FogStart = 45f,
        FogEnd = 180f,
        GroundDarkAmount = 0f,
    };

    /// <summary>
    /// Must run before the round is looked up by path. The jetpack is registered under its own path
    /// as well, though Build hands its template straight to the manager.
    /// </summary>
    public static void Register()
    {
        Pickups.Register();
        ZazurEzede.SpaceBean.Register();
        ShaftWalls.BakeInBackground();
        ResourceLibrary.Register(TemplatePath, Template);
        ResourceLibrary.Register(Jetpack.TemplatePath, Jetpack.Template);
        MinigameCatalogue.Add(new MinigameEntry(MiniGameType.VuzuvarIrudi, TemplatePath, "howto_vuzuvarirudi"));
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("VuzuvarIrudi");
        var effects = new SceneObject("Effects");
        // Takes the effect templates and the object that stores their copies. That object joins
        // the root further down, before Init is called.
        var pfx = new PFXManager { pfxPrefabs = ShaftEffects.All, storageContainer = effects.Transform };
        // The kit manager below holds this same instance, so the obstacles that kits ask for come
        // from these pools.
        var pools = new ObstaclePoolManager { obstaclePrefabs = ShaftObstacles.All, startingObstacleCount = 2 };
        // The score ranges overlap on purpose of a gradual change: a score of 300 lies in both the
        // very easy and the easy range, and 1500 in both medium and hard.
        var kits = new KitManager
        {
            obstaclePoolManager = pools,
            startKitPrefab = ShaftKits.Start,
            veryEasyKitPrefabs = ShaftKits.VeryEasy,
            easyKitPrefabs = ShaftKits.Easy,
            mediumKitPrefabs = ShaftKits.Medium,
            hardKitPrefabs = ShaftKits.Hard,
            coinKitPrefabs = ShaftKits.CoinOnly,
            veryEasyRange = ShaftTuning.VeryEasy,
            easyRange = ShaftTuning.Easy,
            mediumRange = ShaftTuning.Medium,
            hardRange = ShaftTuning.Hard,
            initialKitsToSpawn = 3,
            kitsToKeepInfront = 3,
            coinPrefab = Pickups.CoinTemplate,
            coinEventTotemPrefab = Pickups.TotemTemplate,
            // The shaft pays no gems.
            platinumPercentage = -1,
            totemSpawnProbability = new(30, 60),
            coinKitsToSpawn = 3,
        };

        var kitStart = new SceneObject("KitStart");
        kitStart.Transform.LocalPosition = new Vector3(0, KitStartHeight, 0);
        kits.kitStart = kitStart.Transform;
        // Left at the root's origin, so the player's starting point and the offsets below share
        // the same zero.
        var spawn = new SceneObject("SpawnPoint");

        var player = new SceneObject("Player") { Layer = (int)Layer.Player };
        // Kinematic and without gravity, so physics does not make the bean fall; its motion has to
        // be set from code, using the force directions passed to the manager.
        player.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        // The height is 1.4 and the centre 0.6 up, so the capsule runs from 0.1 below the player's
        // origin to 1.3 above it.
        var capsule = player.AddComponent(new CapsuleCollider { Radius = CapsuleRadius, Height = 4f * CapsuleRadius, Center = new Vector3(0, 0.6f, 0) });
        player.AddComponent(new PlayerCollisionNotifier());
        // Scale and facing are set on this child and not on the player, which keeps the capsule at
        // its stated size.
        var art = new SceneObject("Art");
        art.Transform.LocalScale = new Vector3(ShaftTuning.BeanScale);
        art.Transform.LocalRotation = Rotation.Euler(0, JetBeanPose.FacingYaw, 0);
        player.Add(art);

        // Half the height seen at the play plane: 17 times the tangent of 26 degrees, about 8.29.
        float halfHeight = ShaftTuning.CameraDistance * MathF.Tan(ShaftTuning.FieldOfView * 0.5f * Rotation.Deg2Rad);
        var cameraStart = new SceneObject("InitialCameraPos");
        // Puts the camera low enough that the middle of the capsule, at 0.6, appears at
        // StartViewportY. The offset is 0.28 of the full view height of 16.58, about 4.64, so the
        // camera stands at about -4.04. A change to the distance or field of view is followed
        // automatically.
        cameraStart.Transform.LocalPosition = new Vector3(0, -(StartViewportY - 0.5f) * 2f * halfHeight + 0.6f, -ShaftTuning.CameraDistance);
        var rig = new SceneObject("CameraRig");
        // The rig starts at the marker but is a separate object, so the marker keeps the starting
        // position after the rig has moved.
        rig.Transform.LocalPosition = cameraStart.Transform.LocalPosition;
        var cameraObject = new SceneObject("Camera");
        // The mask leaves out the UI layer, so this camera does not draw the interface.
        cameraObject.AddComponent(new Camera
        {
            FieldOfView = ShaftTuning.FieldOfView,
            CameraType = (int)CameraTypes.VuzuvarIrudiMiniGame,
            Far = 120f,
            Lighting = ShaftLight,
            CullingMask = ~Engine.UI.UILayer.Mask,
        });
        // As a child of the camera, the backdrop stays 60 units ahead of it however far the rig
        // scrolls.
        cameraObject.Add(SpaceBackdrop.Build());
        rig.Add(cameraObject);

        var game = new VuzuvarIrudiManager
        {
            localisationID = "minigame_vuzuvarirudi",
            obstacleSpriteName = "icon_obstacle",
            highscoreKey = Inventory.CurrencyTypes.VuzuvarIrudi_HighScore,
            miniGameType = MiniGameType.VuzuvarIrudi,
            cameraToUse = CameraTypes.VuzuvarIrudiMiniGame,
            kitManager = kits,
            pfx = pfx,
            cachedPlayerTransform = player.Transform,
            initalPlayerSpawnPoint = spawn.Transform,
            playerCollider = capsule,
            collidableObjectsLayerMask = 1 << (int)Layer.Collidable,
            artContainer = art.Transform,
            cameraTransformToMove = rig.Transform,
            initialCameraPos = cameraStart.Transform,
            stunDuration = ShaftTuning.StunSeconds,
            knockbackBoostRange = ShaftTuning.Knockback,
            cameraEasingSpeed = ShaftTuning.CameraEasing,
            trackingPlayerSpeed = ShaftTuning.TrackingSpeed,
            screenBoundsLimitPercentage = ShaftTuning.BottomBound,
            cameraDifficulty = ShaftTuning.ScrollList(),
            fallForceDirection = ShaftTuning.Fall,
            leftForceDirection = ShaftTuning.Left,
            rightForceDirection = ShaftTuning.Right,
            fallingToSideDirectionalChangeSpeed = ShaftTuning.FallToSide,
            sideToSideDirectionalChangeSpeed = ShaftTuning.SideToSide,
            sideToFallingDirectionalChangeSpeed = ShaftTuning.SideToFall,
            jetpackPrefab = Jetpack.Template,
            maxBurstTimeAllowance = ShaftTuning.FuelSeconds,
            burstRefreshRate = ShaftTuning.RefillRate,
        };
        root.AddComponent(pfx);
        root.AddComponent(pools);
        root.AddComponent(kits);
        root.AddComponent(game);
        // Needs the manager it reads from, so it is created after it.
        root.AddComponent(new JetBeanPose { game = game });
        root.Add(effects);
        root.Add(kitStart);
        root.Add(spawn);
        root.Add(player);
        root.Add(cameraStart);
        root.Add(rig);
        // Called once the component and its storage object are both part of the root.
        pfx.Init();
        // Adds an object made from the jet sounds' items to the round.
        root.Add(Sounds.RoundSounds.Warmer(Sounds.VuzuvarIrudi.JetSounds.Items()));
        return root;
    }
}

/*
 * Registers the temple run and builds its scene tree. Register files Template under TemplatePath,
 * gives the catalogue the same path, and supplies a table of bean stats. Build creates the
 * managers, player, art holder, camera rig and shadow as separate objects, then hands references
 * to them to one VuvevudOvuMiniGame, which is where they meet. Components and children go onto the
 * root last, once those references are filled in.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Glooby.Content.Beans;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.VuvevudOvu.Kits;
using Glooby.Content.Minigames.VuvevudOvu.Obstacles;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Effects;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VuvevudOvu;

namespace Glooby.Content.Minigames.VuvevudOvu;

/// <summary>
/// The temple minigame as placed: the round and its kit manager and pools, the runner's body with its
/// trigger, the art container where the bean goes, the side camera and the bean's shadow.
/// </summary>
public static class VuvevudOvuScene
{
    /// <summary>
    /// Key shared by the resource library and the catalogue entry; both read this constant, so a
    /// changed path stays in step.
    /// </summary>
    public const string TemplatePath = "Minigames/VuvevudOvu";

    public static readonly Template Template = new("VuvevudOvu", Build);

    public static void Register()
    {
        Pickups.Register();
        ResourceLibrary.Register(TemplatePath, Template);
        MinigameCatalogue.Add(new MinigameEntry(MiniGameType.VuvevudOvu, TemplatePath, "howto_vuvevudovu"));
        // The built-in table goes in when nothing is registered under that path yet, so a table
        // put there earlier wins and has to be registered before this runs.
        if (!ResourceLibrary.Has(CharacterParams_VuvevudOvu.TablePath))
            ResourceLibrary.Register(CharacterParams_VuvevudOvu.TablePath, BeanTable());
        BeanTemplates.RegisterBareRigs();
    }

    /// <summary>Every bean runs the temple; heavier-looking beans a touch slower but springier.</summary>
    private static string BeanTable()
    {
        // The header fixes the column order; the appends below must keep to id, speed, jumpHeight.
        var text = new StringBuilder("id,speed,jumpHeight\n");
        int i = 0;
        foreach (var look in BeanLooks.All)
        {
            // The bean's position in BeanLooks.All picks its variation, so reordering that list
            // changes the stats. i % 3 - 1 cycles through -1, 0, 1: bean 0 gets speed -0.25 and
            // jump +0.03, bean 1 the plain values, bean 2 speed +0.25 and jump -0.03, and bean 3
            // starts over.
            float speed = TempleTuning.SpeedAtStart + (i % 3 - 1) * 0.25f;
            float jump = TempleTuning.JumpFactor + (i % 3 - 1) * -0.03f;
            // Invariant formatting keeps the decimal point; a culture that writes 0,25 would add a
            // column to the comma-separated row.
            text.Append(look.Name).Append(',').Append(speed.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(jump.ToString(CultureInfo.InvariantCulture)).Append('\n');
            i++;
        }
        return text.ToString();
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("VuvevudOvu");
        // This one pool manager is both given to the kit manager and attached to the root below,
        // so the two must stay the same instance.
        var pools = new ObstaclePoolManager { obstaclePrefabs = TempleObstacles.All, startingObstacleCount = 2 };
        var kits = new VuvevudOvuKitManager
        {
            obstaclePoolManager = pools,
            startKitPrefab = TempleKits.Start,
            veryEasyKitPrefabs = TempleKits.VeryEasy,
            easyKitPrefabs = TempleKits.Easy,
            mediumKitPrefabs = TempleKits.Medium,
            hardKitPrefabs = TempleKits.Hard,
            coinKitPrefabs = TempleKits.CoinOnly,
            veryEasyRange = TempleTuning.VeryEasy,
            easyRange = TempleTuning.Easy,
            mediumRange = TempleTuning.Medium,
            hardRange = TempleTuning.Hard,
            initialKitsToSpawn = 3,
            kitsToKeepInfront = 3,
            coinPrefab = Pickups.CoinTemplate,
            platinumPrefab = Pickups.GemTemplate,
            coinEventTotemPrefab = Pickups.TotemTemplate,
            platinumPercentage = TempleTuning.GemPercent,
            totemSpawnProbability = new(30, 60),
        };

        // The start kit begins behind the bean, so the first view is of a hall and not of its edge.
        var kitStart = new SceneObject("KitStart");
        kitStart.Transform.LocalPosition = new Vector3(-TempleTuning.LeadIn, 0, 0);
        kits.kitStart = kitStart.Transform;
        var player = new SceneObject("Player") { Layer = (int)Layer.Player };
        // Kinematic and without gravity, so the physics engine applies no forces to the body. The
        // jump and gravity curves given to the game below take that place.
        var body = player.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        var hit = new SceneObject("Hit") { Layer = (int)Layer.Player };
        // Half of the 1.0 height either side of 0.55 makes the box span 0.05 to 1.05 above the
        // player's origin, leaving a small gap over the floor. As a trigger it reports overlaps
        // without pushing, and the notifier sits on the same object as the collider.
        hit.AddComponent(new BoxCollider { Size = new Vector3(0.6f, 1.0f, 0.6f), Center = new Vector3(0, 0.55f, 0), IsTrigger = true });
        hit.AddComponent(new PlayerCollisionNotifier());
        player.Add(hit);
        // Named through the game's own constant, so a rename there carries over to this child.
        player.Add(new SceneObject(VuvevudOvuMiniGame.FxContainerName));

        // The art holder hangs from the root and not from the player, so it does not inherit the
        // body's movement; the game gets its transform separately. Its scale applies to whatever
        // is put inside.
        var art = new SceneObject("Art");
        art.Transform.LocalScale = new Vector3(TempleTuning.BeanScale);
        // The round moves the rig; the shake nudges the lens inside it, so the two never fight.
        var cameraObject = new SceneObject("Camera");
        var lens = new SceneObject("Lens");
        cameraObject.Add(lens);
        var shaker = cameraObject.AddComponent(new DirectionalCameraShake { cameraToShake = CameraTypes.PyramidMiniGame });
        // The camera type here must match the shaker's cameraToShake and the game's cameraToUse.
        // The inverted mask leaves the UI layers out of this camera's picture.
        lens.AddComponent(new Camera { FieldOfView = TempleTuning.FieldOfView, CameraType = (int)CameraTypes.PyramidMiniGame, Far = 150f, Lighting = TempleBackdrop.Light, CullingMask = ~Engine.UI.UILayer.Mask });
        var shadow = new SceneObject("Shadow");
        var shadowRenderer = shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material });

        // The curves come from method calls, so they are fetched anew for each built scene.
        // groundLayerMask is a bit mask and not a layer index, hence the shift: layer 3, say,
        // would give 8.
        var game = new VuvevudOvuMiniGame
        {
            localisationID = "minigame_vuvevudovu",
            obstacleSpriteName = "icon_obstacle",
            highscoreKey = Inventory.CurrencyTypes.VuvevudOvu_HighScore,
            miniGameType = MiniGameType.VuvevudOvu,
            cameraToUse = CameraTypes.PyramidMiniGame,
            kitManager = kits,
            player = body,
            artContainer = art.Transform,
            camera = cameraObject.Transform,
            shadow = shadow.Transform,
            shadowRenderer = shadowRenderer,
            jumpCurve = TempleTuning.JumpCurve(),
            maxJumpTime = TempleTuning.MaxJumpTime,
            maxDoubleJumpHeight = TempleTuning.MaxDoubleJumpHeight,
            gravityForceCurve = TempleTuning.Gravity(),
            groundLayerMask = 1 << (int)Layer.Ground,
            speedIncreaseOverDistance = TempleTuning.SpeedUp(),
            EORDelay = TempleTuning.EorDelay,
            cameraOffset = TempleTuning.CameraOffset,
            defaultCameraHeight = TempleTuning.CameraHeight,
            cameraDistanceRange = TempleTuning.DeathZoom,
            cameraZoomCurve = TempleTuning.DeathZoomCurve(),
            timeToZoom = TempleTuning.DeathZoomTime,
            timeScaleCurve = TempleTuning.DeathSlowMotion(),
            camShake = shaker,
            shakes = [TempleTuning.DeathShake],
            runningPFXPrefab = TempleEffects.RunDust,
            jumpPFXPrefab = TempleEffects.JumpPuff,
            onFirePFXPrefab = TempleEffects.OnFire,
        };
        // These are the same instances the game already refers to. Attaching new ones here would
        // leave it holding managers outside the scene tree.
        root.AddComponent(pools);
        root.AddComponent(kits);
        root.AddComponent(game);
        // The pose and the shield ring take the game reference in their initialisers, so it is set
        // before either is attached.
        root.AddComponent(new TempleBeanPose { game = game });
        root.AddComponent(new ShieldRing { game = game, height = TempleTuning.ShieldHeight, size = TempleTuning.ShieldSize, followBean = true });
        root.Add(kitStart);
        root.Add(player);
        root.Add(art);
        root.Add(cameraObject);
        root.Add(shadow);
        // The backdrop is given the outer camera object, the one the round moves, and not the lens
        // inside it.
        root.Add(TempleBackdrop.Build(cameraObject.Transform));
        return root;
    }
}

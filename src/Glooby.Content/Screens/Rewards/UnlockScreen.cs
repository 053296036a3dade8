/*
 * Builds the chest-opening panel as one scene tree and hands its parts to a UI_Unlock component,
 * which holds the opening state. Build lays out the stage first (rays, glow, chests, bursts), then
 * the hint, the flash layer, the reward card and the tap area; later siblings lie over earlier
 * ones, so this order matters. Rays, Burst and Ribbon make the repeated pieces. Taps go to
 * ProgressUnlock and the claim button to ClaimReward, while UnlockView frames the reward and
 * routes the back key to the same two calls.
 */
using System.Numerics;
using Glooby.Content.Rewards;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Hub.Screens.Rewards;

namespace Glooby.Content.Screens.Rewards;

/// <summary>
/// The chest screen: a chest of its rarity glowing over the dimmed game. A tap anywhere shakes it until
/// the lid bursts in a flash of stars and rays; the reward turns in 3D above its name, rarity and,
/// when already owned, the coins paid instead; Claim takes it (or the next chest in a row).
/// </summary>
public static class UnlockScreen
{
    /// <summary>
    /// Layout units for one model unit. It is set on the chest root, so the shaker below moves in
    /// model units: a shift of 0.1 there shows as 43.
    /// </summary>
    public const float ChestScale = 430f;
    public const float ItemScale = 250f;
    /// <summary>
    /// Shared by the chest stage and the reward showcase, so the reward turns up where the chest
    /// stood.
    /// </summary>
    public static readonly Vector2 StageCentre = new(0, 180);
    /// <summary>
    /// Keep this even: Rays alternates two colours, and an odd count would put two gold rays side
    /// by side where the circle closes.
    /// </summary>
    private const int RayCount = 14;

    public static UI_Unlock Build(SceneObject parent)
    {
        var screen = ScreenFactory.Panel(PanelID.Unlock, parent, UnlockClips.Panel(), history: false);
        var dim = UIKit.Fill("Dim", screen);
        dim.AddComponent(new Image { Colour = KitPalette.Ink.WithAlpha(0.97f), RaycastTarget = true });

        var stage = ScreenFactory.Put(screen, UIKit.Node("Stage", size: new Vector2(1000)), new Vector2(0.5f, 0.5f), StageCentre);
        var rays = Rays(stage);
        var glow = ScreenFactory.Put(stage, UIKit.Node("Glow", size: new Vector2(900)), new Vector2(0.5f, 0.5f), Vector2.Zero);
        UIKit.Picture(glow, "Glow", KitPalette.Gold.WithAlpha(0.55f));

        // The chest: placed and scaled on the root, shaken on its own node, tilted per rarity so it reads in 3D.
        var chestRoot = UIKit.Node("Chest3D", stage);
        chestRoot.Transform.LocalPosition = new Vector3(0, -170, -400);
        chestRoot.Transform.LocalScale = new Vector3(ChestScale);
        var shaker = chestRoot.Add(new SceneObject("Shaker"));
        // Unscaled time keeps the chest moving even when the game's time scale is zero. The
        // animator sits on the shaker, which leaves the root's placing and scale alone.
        var chestAnim = shaker.AddComponent(new Animator { Controller = UnlockClips.Chest(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        // ToArray builds the holders now, once, so they exist when the layer is set below.
        // ChestKinds must give common, rare and epic in that order, as indices 0, 1 and 2 are
        // wired to those fields of UI_Unlock; fewer than three would throw there.
        var chests = RewardModels.ChestKinds.Select(rarity =>
        {
            var holder = shaker.Add(new SceneObject(rarity.ToString()));
            holder.Transform.LocalRotation = Rotation.Euler(16, 205, 0);
            holder.Transform.LocalPosition = new Vector3(0, 0, 0);
            holder.Add(RewardModels.Chest(rarity));
            return holder;
        }).ToArray();
        // Runs after the models are attached, so that they get the layer too.
        CoreUtil.SetLayerRecursive(chestRoot, (int)Game.Foundation.Layer.UI);

        var bursts = new[]
        {
            Burst(stage, "BurstCommon", [Colour.White, KitPalette.Gold], 16),
            Burst(stage, "BurstRare", [KitPalette.Blue, Colour.White, KitPalette.Gold], 22),
            Burst(stage, "BurstEpic", [KitPalette.Violet, KitPalette.Gold, Colour.White], 30),
        };

        var preOpen = UIKit.Fill("PreOpen", screen);
        var hint = ScreenFactory.Put(preOpen, UIKit.Title("Tap to open!", new Vector2(900, 130), 80), new Vector2(0.5f, 0), new Vector2(0, 330));
        ScreenFactory.Localised(hint, "unlock_tap_to_open");

        var postPreOpen = UIKit.Fill("PostPreOpen", screen);
        var flash = UIKit.Fill("Flash", postPreOpen);
        flash.AddComponent(new Image { Colour = Colour.White.WithAlpha(0), RaycastTarget = false });
        flash.AddComponent(new FadeOnEnable());
        // The flash starts clear and takes no taps; switching this parent on is what enables its
        // FadeOnEnable.
        postPreOpen.SetActive(false);

        var postOpen = UIKit.Fill("Card", screen);
        var showcase = ScreenFactory.Put(postOpen, UIKit.Node("Showcase", size: new Vector2(10)), new Vector2(0.5f, 0.5f), StageCentre);
        var item = showcase.Add(new SceneObject("Item"));
        item.Transform.LocalPosition = new Vector3(0, 0, -400);
        item.Transform.LocalScale = new Vector3(ItemScale);
        item.AddComponent(new Turntable { degreesPerSecond = new Vector3(0, 45, 0) });
        var plate = ScreenFactory.Put(postOpen, UIKit.Card(new Vector2(900, 560), "RewardCard"), new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(0.5f, 0));
        // Ribbons go by position, not by name: entries 0, 1 and 2 fill the common, rare and epic
        // reward slots below, so the one reading Epic stands in the rare slot and Legendary in the
        // epic slot.
        var ribbons = new[]
        {
            Ribbon(plate, "RibbonCommon", "unlock_rarity_common", "Common", KitPalette.Green),
            Ribbon(plate, "RibbonEpic", "unlock_rarity_epic", "Epic", KitPalette.Violet),
            Ribbon(plate, "RibbonLegendary", "unlock_rarity_legendary", "Legendary", KitPalette.Gold),
        };
        var name = ScreenFactory.Put(plate, UIKit.Title("", new Vector2(820, 120), 80), new Vector2(0.5f, 1), new Vector2(0, -120));
        name.Name = "RewardName";
        // The row is 820 wide and filled from its left edge: label 0 to 520, coin 540 to 620,
        // amount 630 to 820. Widening one part means moving those to its right.
        var duplicate = ScreenFactory.Put(plate, UIKit.Node("Duplicate", size: new Vector2(820, 90)), new Vector2(0.5f, 1), new Vector2(0, -250));
        var dupeLabel = ScreenFactory.Put(duplicate, UIKit.Body("Already yours! You get", new Vector2(520, 80), alignment: Alignment.MiddleRight), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(0, 0.5f));
        ScreenFactory.Localised(dupeLabel, "unlock_duplicate");
        var coin = ScreenFactory.Put(duplicate, UIKit.Node("Coin", size: new Vector2(80)), new Vector2(0, 0.5f), new Vector2(540, 0), new Vector2(0, 0.5f));
        UIKit.Picture(coin, "Icon_Coin");
        var amount = ScreenFactory.Put(duplicate, UIKit.Title("0", new Vector2(190, 90), 64), new Vector2(0, 0.5f), new Vector2(630, 0), new Vector2(0, 0.5f));
        amount.GetComponent<Text>()!.Alignment = Alignment.MiddleLeft;
        amount.Name = "DuplicateAmount";
        var claim = ScreenFactory.Put(plate, UIKit.MainButton("Claim!", "Icon_Check"), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        claim.Name = "Claim";
        ScreenFactory.Localised(claim, "unlock_claim");
        postOpen.SetActive(false);

        // Last, so the tap anywhere sits over everything else of the closed chest.
        var tap = UIKit.Fill("TapToOpen", screen);
        // Fully clear but still a raycast target, so it takes the tap without being seen.
        var tapImage = tap.AddComponent(new Image { Colour = Colour.White.WithAlpha(0), RaycastTarget = true });
        var tapButton = tap.AddComponent(new Button { TargetGraphic = tapImage, PressSound = "" });

        var unlock = screen.AddComponent(new UI_Unlock
        {
            preOpenHierarchy = preOpen,
            postPreOpenHierarchy = postPreOpen,
            postOpenHierarchy = postOpen,
            commonChestHierarchy = [chests[0]],
            rareChestHierarchy = [chests[1]],
            epicChestHierarchy = [chests[2]],
            panelAnim = screen.GetComponent<Animator>(),
            unlockAnim = chestAnim,
            progressUnlockButton = tap,
            commonOnOpenPFX = [bursts[0]],
            rareOnOpenPFX = [bursts[1]],
            epicOnOpenPFX = [bursts[2]],
            onOpenPFX = rays,
            reward3DParent = item.Transform,
            chest3DRoot = chestRoot,
            commonRewardHierarchy = ribbons[0],
            rareRewardHierarchy = ribbons[1],
            epicRewardHierarchy = ribbons[2],
            txtRewardName = name.GetComponent<Text>(),
            duplicateHierarchy = duplicate,
            duplicateTokenAmountText = amount.GetComponent<Text>(),
        });
        // UnlockView subscribes to unlock.RewardSetUp in OnCreate with no null check, so unlock is
        // set in the initialiser, before the component is attached.
        screen.AddComponent(new UnlockView { unlock = unlock, glow = glow.GetComponent<Image>()! });
        tapButton.OnClick += unlock.ProgressUnlock;
        ScreenFactory.ButtonOf(claim).OnClick += unlock.ClaimReward;
        return unlock;
    }

    /// <summary>
    /// Each ray hangs from its own arm at the hub, so turning the arm swings the ray round the
    /// centre. The Turntable on the parent spins the whole fan, one turn in 20 seconds at 18
    /// degrees a second.
    /// </summary>
    private static SceneObject Rays(SceneObject stage)
    {
        var rays = ScreenFactory.Put(stage, UIKit.Node("Rays", size: new Vector2(10)), new Vector2(0.5f, 0.5f), Vector2.Zero);
        rays.AddComponent(new Turntable { degreesPerSecond = new Vector3(0, 0, 18) });
        for (int i = 0; i < RayCount; i++)
        {
            var arm = UIKit.Node("Arm", rays, new Vector2(10));
            // 360f keeps this in floating point: with 14 arms the step is about 25.7 degrees, and
            // arm 7 points at exactly 180.
            arm.Transform.LocalRotation = Rotation.Euler(0, 0, 360f * i / RayCount);
            var ray = UIKit.Node("Ray", arm, new Vector2(84, 600));
            UIKit.RectOf(ray).AnchoredPosition = new Vector2(0, 330);
            UIKit.Picture(ray, "Pill", (i % 2 == 0 ? KitPalette.Gold : Colour.White).WithAlpha(0.16f), sliced: true);
        }
        return rays;
    }

    /// <summary>
    /// The reach grows with the number of pieces: 16 give 460 + 96 = 556, 22 give 592 and 30 give
    /// 640. The burst is returned inactive, to be switched on for the rarity it belongs to.
    /// </summary>
    private static SceneObject Burst(SceneObject stage, string name, Colour[] colours, int count)
    {
        var burst = ScreenFactory.Put(stage, UIKit.Node(name, size: new Vector2(10)), new Vector2(0.5f, 0.5f), new Vector2(0, -60));
        burst.AddComponent(new RewardBurst { colours = colours, count = count, distance = 460 + count * 6 });
        burst.SetActive(false);
        return burst;
    }

    /// <summary>
    /// The ribbons share one spot at the plate's top edge and start hidden, so only one should be
    /// switched on at a time.
    /// </summary>
    private static SceneObject Ribbon(SceneObject plate, string name, string textId, string english, Colour colour)
    {
        var ribbon = ScreenFactory.Put(plate, UIKit.Node(name, size: new Vector2(440, 96)), new Vector2(0.5f, 1), new Vector2(0, -24));
        UIKit.Picture(ribbon, "PillOutlined", colour, sliced: true);
        var label = UIKit.Fill("Label", ribbon, 30, 8, 30, 8);
        label.AddComponent(new Text { Value = english, Font = UIFont.ExtraBold, Size = 54, Colour = Colour.White, OutlineColour = KitPalette.Ink, OutlineWidth = 5, BestFit = true, MinSize = 28, Wrap = false });
        ScreenFactory.Localised(label, textId);
        ribbon.SetActive(false);
        return ribbon;
    }
}

/*
 * Builds the splash panel for both scenes, with a PLAY button in one and three loading dots in the
 * other. Build lays the widgets under "Content" at scale zero and gives UISplash an animator that
 * is switched off, so until it is enabled only the backdrop and the two beans can be seen. Content
 * makes the matching controllers, whose clips find widgets by name: the names set in Build and the
 * paths in Content must change together. Backdrop stands apart from the animation and needs only a
 * panel to draw on.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;

namespace Glooby.Content.Scenes;

/// <summary>
/// The splash: a sunny sky with soft hills, and the logo that bounces in once the content animation is
/// let go. In the pre-game scene that animation asks for the game; in the game it brings up PLAY.
/// </summary>
public static class SplashScreen
{
    public const float LogoInSeconds = 0.55f;
    public const float StartGameAt = 0.7f;
    public const float PlayButtonAt = 0.45f;
    private static readonly Colour SkyTop = Colour.Hex("#8FD8F7");
    private static readonly Colour SkyLow = Colour.Hex("#E6F7FF");
    private static readonly Colour Hill = Colour.Hex("#8CCB5E");
    private static readonly Colour HillFar = Colour.Hex("#BDE6A4");

    /// <summary>
    /// Each controller is built once and shared by the splashes that use it. Content reads only
    /// constants, so the order of these static fields does not matter.
    /// </summary>
    public static readonly AnimatorController PreGameContent = Content("PreGameSplash", withPlay: false);
    public static readonly AnimatorController GameContent = Content("GameSplash", withPlay: true);

    /// <summary>The splash panel; <paramref name="playButton"/> gets the game's PLAY button when asked for.</summary>
    public static UISplash Build(SceneObject parent, bool withPlay, out SceneObject? playButton)
    {
        var panel = ScreenFactory.Panel(PanelID.Splash, parent, history: false);
        Backdrop(panel);
        var content = UIKit.Fill("Content", panel);
        var logo = ScreenFactory.Put(content, GloobyLogo.Build(), new Vector2(0.5f, 0.5f), new Vector2(0, 260));
        // Scale zero hides the logo while the animator is off; at full size it would show at once
        // and then jump back when the intro starts.
        logo.Transform.LocalScale = Vector3.Zero;
        var tagline = ScreenFactory.Put(content, UIKit.Title("Rebuild the town, one bean at a time!", new Vector2(900, 110), 60), new Vector2(0.5f, 0.5f), new Vector2(0, -110));
        tagline.Name = "Tagline";
        ScreenFactory.Localised(tagline, "splash_tagline");
        tagline.Transform.LocalScale = Vector3.Zero;
        // The pre-game splash has no button, so the caller and UISplash both receive null there.
        playButton = null;
        SplashBeans(content);
        if (withPlay)
        {
            playButton = UIKit.MainButton("PLAY", "Icon_Play", KitColour.Green, 640, 170);
            playButton.Name = "PlayButton";
            ScreenFactory.Put(content, playButton, new Vector2(0.5f, 0), new Vector2(0, 190), new Vector2(0.5f, 0));
            ScreenFactory.Localised(playButton, "ui_play");
            playButton.Transform.LocalScale = Vector3.Zero;
        }
        else
        {
            var dots = ScreenFactory.Put(content, UIKit.Node("Loading", size: new Vector2(360, 90)), new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(0.5f, 0));
            for (int i = 0; i < 3; i++)
            {
                var dot = UIKit.Node($"Dot {i}", dots, new Vector2(70));
                // Centres the row on the middle dot: x is -110, 0 and 110, which leaves 40 between
                // dots 70 wide.
                UIKit.RectOf(dot).AnchoredPosition = new Vector2((i - 1) * 110, 0);
                UIKit.Picture(dot, "DiscOutlined", i switch { 0 => KitPalette.Red, 1 => KitPalette.Gold, _ => KitPalette.Green });
                dot.Transform.LocalScale = Vector3.Zero;
            }
        }
        var animator = content.AddComponent(new Animator
        {
            Controller = withPlay ? GameContent : PreGameContent,
            UpdateMode = AnimatorUpdateMode.UnscaledTime,
        });
        // Must stay off here, or the intro would play as soon as the panel is active instead of
        // when it is let go.
        animator.Enabled = false;
        content.AddComponent<SplashContentNotifier>();
        return panel.AddComponent(new UISplash { contentAnimator = animator, playButton = playButton });
    }

    /// <summary>Two real beans on the hills, one each side, looking out at the player.</summary>
    private static void SplashBeans(SceneObject content)
    {
        var left = ScreenFactory.Put(content, UIKit.Node("Bean spot L", size: new Vector2(10)), new Vector2(0, 0), new Vector2(190, 395));
        var right = ScreenFactory.Put(content, UIKit.Node("Bean spot R", size: new Vector2(10)), new Vector2(1, 0), new Vector2(-190, 380));
        // The yaws lie 20 degrees either side of a half turn, so the pair is turned symmetrically.
        UIBean(left, Beans.BeanLooks.Pimbly, 200f);
        UIBean(right, Beans.BeanLooks.Wobbin, 160f);
    }

    private static void UIBean(SceneObject spot, Beans.BeanLook look, float yaw)
    {
        var bean = Beans.BeanRig.Build(look);
        // The bean is a 3D model, so it is enlarged 300 times to canvas units; the shift along Z
        // uses the same constant and stays one model unit deep if the scale changes.
        bean.Transform.LocalScale = new Vector3(BeanCanvasScale);
        bean.Transform.LocalRotation = Rotation.Euler(0, yaw, 0);
        bean.Transform.LocalPosition = new Vector3(0, 0, -BeanCanvasScale);
        // Layers are set object by object, so the loop visits the whole rig. The map camera leaves
        // the UI layer out of its culling mask, and a part missed here would not be kept from it.
        foreach (var part in bean.SelfAndDescendants()) part.Layer = UILayer.Index;
        spot.Add(bean);
    }

    private const float BeanCanvasScale = 300f;

    /// <summary>
    /// Paints back to front by order of creation: sky, haze, far hills, near hills, clouds. The far
    /// hills top out at 150 + 310 = 460 above the bottom edge and the near ones at -40 + 380 = 340,
    /// so a band of the far ones stays in view.
    /// </summary>
    internal static void Backdrop(SceneObject panel)
    {
        var sky = UIKit.Fill("Sky", panel);
        // The sky fills the panel and takes raycasts, so taps do not fall through to what lies
        // below.
        sky.AddComponent(new Image { Colour = SkyTop, RaycastTarget = true });
        var haze = UIKit.Node("Haze", panel);
        UIKit.RectOf(haze).Place(new Vector2(0.5f, 0), new Vector2(1400, 1300), new Vector2(0, 260), new Vector2(0.5f, 0.5f));
        UIKit.Picture(haze, "SoftCircle", SkyLow.WithAlpha(0.9f));
        for (int i = 0; i < 3; i++)
        {
            var far = UIKit.Node($"Far hill {i}", panel);
            UIKit.RectOf(far).Place(new Vector2(0.5f, 0), new Vector2(900, 620), new Vector2(-520 + i * 520, 150), new Vector2(0.5f, 0.5f));
            UIKit.Picture(far, "Disc", HillFar);
        }
        for (int i = 0; i < 2; i++)
        {
            var hill = UIKit.Node($"Hill {i}", panel);
            UIKit.RectOf(hill).Place(new Vector2(0.5f, 0), new Vector2(1300, 760), new Vector2(-380 + i * 760, -40), new Vector2(0.5f, 0.5f));
            UIKit.Picture(hill, "Disc", Hill);
        }
        for (int i = 0; i < 3; i++)
        {
            var cloud = UIKit.Node($"Cloud {i}", panel);
            // Each cloud is larger than the last, and the odd one hangs lower: sizes 300×130,
            // 340×146 and 380×162, at heights -170, -290 and -170 from the top edge.
            UIKit.RectOf(cloud).Place(new Vector2(0.5f, 1), new Vector2(300 + i * 40, 130 + i * 16), new Vector2(-330 + i * 330, -170 - (i % 2) * 120), new Vector2(0.5f, 0.5f));
            UIKit.Picture(cloud, "Pill", Colour.White.WithAlpha(0.92f));
        }
    }

    /// <summary>Nothing until <paramref name="delay"/>, then a pop with a slight overshoot.</summary>
    private static Curve DelayedPop(float delay, float length)
    {
        var pop = Curve.Pop(length);
        // The extra key holds the scale at zero from the clip's start, and the pop's own keys move
        // later by the delay. For the tagline, a delay of 0.33 and a length of 0.3 end the pop at
        // 0.63 seconds.
        var keys = new List<Keyframe> { new(0, 0, 0, 0) };
        foreach (var k in pop.Keys) keys.Add(k with { Time = k.Time + delay });
        return new Curve([.. keys]);
    }

    private static AnimatorController Content(string name, bool withPlay)
    {
        var intro = new Clip("Intro").UniformScale("Logo", Curve.Pop(LogoInSeconds, 0f, 1f))
            .UniformScale("Tagline", DelayedPop(LogoInSeconds * 0.6f, 0.3f));
        if (withPlay) intro.UniformScale("PlayButton", DelayedPop(PlayButtonAt, 0.32f));
        else
        {
            for (int i = 0; i < 3; i++) intro.UniformScale($"Loading/Dot {i}", DelayedPop(0.2f + i * 0.1f, 0.25f));
            // The last dot starts at 0.4 and ends at 0.65 seconds, so the event at 0.7 comes after
            // the visible intro. Longer pops need a later StartGameAt, or the game is asked for
            // while they still run.
            intro.Event(StartGameAt, nameof(UISplash.TryStartScene));
        }
        var c = new AnimatorController(name);
        c.BaseLayer.DefaultState = c.BaseLayer.AddState("Intro", intro);
        return c;
    }
}

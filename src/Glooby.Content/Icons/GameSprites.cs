/*
 * Builds one sprite atlas from the painters in IconPainter, CostumeIcons and FramePainter and
 * hands out its sprites by name. Register ties the atlas to its resource path, Get and Atlas read
 * it directly, and StartPainting sets off the same build early on a pool thread. These routes meet
 * in one lazy field, so Build runs once, whichever of them comes first. Kit frames are filed under
 * the strings that Face, Lip, RoundFace and RoundLip return, so a lookup should form its name with
 * the same helpers.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Resources;
using Glooby.Engine.UI;

namespace Glooby.Content.Icons;

/// <summary>The game's one sprite atlas: every icon and every kit frame, painted once on first use.</summary>
public static class GameSprites
{
    public const string ResourcePath = "Sprites/ATL_Sprites";
    public const int IconSize = 128;
    public const int EmblemSize = 256;
    public const int GlowSize = 256;
    public const int VignetteSize = 256;
    public const int SoftCircleSize = 128;
    public const int BadgeSize = 72;
    public const int PanelSize = 96;
    public const int PanelRadius = 28;

    /// <summary>
    /// ExecutionAndPublication lets one thread run Build while others that read Value block until
    /// it ends. If Build throws, the exception is kept and thrown again on later reads, with no
    /// second attempt.
    /// </summary>
    private static readonly Lazy<SpriteAtlas> atlas = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    public static SpriteAtlas Atlas => atlas.Value;

    /// <summary>Makes the atlas loadable by its resource path.</summary>
    public static void Register() => ResourceLibrary.Register(ResourcePath, () => Atlas);

    public static Sprite? Get(string name) => Atlas.Get(name);

    /// <summary>
    /// Starts painting the atlas on another thread, so that the first screen, which needs it, finds it
    /// done or nearly; a screen that asks sooner waits for that painting rather than starting its own.
    /// </summary>
    public static void StartPainting()
    {
        // Exchange returns the old value, so the first call sees 0 and queues the work, while
        // later calls see 1 and do nothing. The flag is never set back.
        if (Interlocked.Exchange(ref painting, 1) == 0) ThreadPool.QueueUserWorkItem(_ => _ = atlas.Value);
    }

    private static int painting;

    public static string Face(KitColour colour) => $"Button_{colour}";
    public static string Lip(KitColour colour) => $"ButtonLip_{colour}";
    public static string RoundFace(KitColour colour) => $"Round_{colour}";
    public static string RoundLip(KitColour colour) => $"RoundLip_{colour}";

    private static SpriteAtlas Build()
    {
        var b = new SpriteAtlasBuilder("ATL_Sprites");
        // The loop variables are new on each pass, so each lambda keeps its own paint function
        // even if it is called after the loop has moved on.
        foreach (var (name, paint) in IconPainter.All)
            b.Add(name, IconSize, IconSize, c => IconPainter.Paint(c, paint, IconSize));
        foreach (var (name, paint) in IconPainter.Emblems)
            b.Add(name, EmblemSize, EmblemSize, c => IconPainter.Paint(c, paint, EmblemSize));
        foreach (var (name, paint) in IconPainter.Perks)
            b.Add(name, IconSize, IconSize, c => IconPainter.Paint(c, paint, IconSize));
        foreach (var (name, paint) in Beans.Costumes.CostumeIcons.All) b.Add(name, IconSize, IconSize, c => paint(c, IconSize));
        foreach (var (name, paint) in IconPainter.Rewards)
            b.Add(name, IconSize, IconSize, c => IconPainter.Paint(c, paint, IconSize));

        // A Vector4 made from one number gives the same border on four sides. For Panel that is 28
        // + 2 = 30, which leaves 96 - 60 = 36 pixels between opposite borders.
        float cardBorder = FramePainter.CardShadowMargin + FramePainter.CardRadius + 4;
        b.Add("Card", FramePainter.CardSize, FramePainter.CardSize, FramePainter.Card, new Vector4(cardBorder));
        b.Add("Panel", PanelSize, PanelSize, c => FramePainter.Panel(c, PanelSize, PanelRadius), new Vector4(PanelRadius + 2));
        float buttonBorder = FramePainter.ButtonRadius + 6;
        foreach (var colour in Enum.GetValues<KitColour>())
        {
            var sk = FramePainter.Of(colour);
            b.Add(Face(colour), FramePainter.ButtonSize, FramePainter.ButtonSize, c => FramePainter.ButtonFace(c, sk, round: false), new Vector4(buttonBorder));
            b.Add(Lip(colour), FramePainter.ButtonSize, FramePainter.ButtonSize, c => FramePainter.ButtonLip(c, sk, round: false), new Vector4(buttonBorder));
            b.Add(RoundFace(colour), FramePainter.RoundSize, FramePainter.RoundSize, c => FramePainter.ButtonFace(c, sk, round: true));
            b.Add(RoundLip(colour), FramePainter.RoundSize, FramePainter.RoundSize, c => FramePainter.ButtonLip(c, sk, round: true));
        }
        // Half the height on each side means the top and bottom borders meet in the middle, so a
        // pill has no spare height between them.
        float pillBorder = FramePainter.PillHeight / 2f;
        b.Add("Pill", FramePainter.PillWidth, FramePainter.PillHeight, c => FramePainter.Pill(c, outlined: false), new Vector4(pillBorder));
        b.Add("PillOutlined", FramePainter.PillWidth, FramePainter.PillHeight, c => FramePainter.Pill(c, outlined: true), new Vector4(pillBorder));
        b.Add("Tab", FramePainter.ButtonSize, FramePainter.ButtonSize, FramePainter.Tab, new Vector4(buttonBorder, 4, buttonBorder, buttonBorder));
        b.Add("Disc", BadgeSize, BadgeSize, c => FramePainter.Disc(c, BadgeSize, outlined: false));
        b.Add("DiscOutlined", BadgeSize, BadgeSize, c => FramePainter.Disc(c, BadgeSize, outlined: true));
        b.Add("SoftCircle", SoftCircleSize, SoftCircleSize, c => FramePainter.SoftCircle(c, SoftCircleSize));
        b.Add("Glow", GlowSize, GlowSize, c => FramePainter.Glow(c, GlowSize));
        b.Add("Cloud", FramePainter.CloudWidth, FramePainter.CloudHeight, FramePainter.Cloud);
        b.Add("Vignette", VignetteSize, VignetteSize, c => FramePainter.Vignette(c, VignetteSize));
        return b.Build();
    }
}

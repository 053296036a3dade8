using SkiaSharp;

namespace Glooby.Content.Icons;

/// <summary>
/// The game's icons, drawn as vectors in a unit box (y down) and scaled to the sprite's size:
/// chunky, rounded shapes with an ink outline. White icons sit on coloured buttons; coins, gems,
/// stars and hearts carry their own colours.
/// </summary>
public static partial class IconPainter
{
    /// <summary>Every icon by sprite name.</summary>
    public static readonly IReadOnlyDictionary<string, Action<SKCanvas>> All = new Dictionary<string, Action<SKCanvas>>(StringComparer.Ordinal)
    {
        ["Icon_Coin"] = Coin,
        ["Icon_Gem"] = Gem,
        ["Icon_Play"] = Play,
        ["Icon_Pause"] = Pause,
        ["Icon_Home"] = Home,
        ["Icon_Close"] = Close,
        ["Icon_Back"] = Back,
        ["Icon_Settings"] = Settings,
        ["Icon_SoundOn"] = SoundOn,
        ["Icon_SoundOff"] = SoundOff,
        ["Icon_VibrationOn"] = VibrationOn,
        ["Icon_VibrationOff"] = VibrationOff,
        ["Icon_Star"] = Star,
        ["Icon_StarEmpty"] = StarEmpty,
        ["Icon_Sparkle"] = Sparkle,
        ["Icon_Lock"] = Lock,
        ["Icon_Trophy"] = Trophy,
        ["Icon_Chest"] = Chest,
        ["Icon_Hammer"] = Hammer,
        ["Icon_Brush"] = Brush,
        ["Icon_Bucket"] = Bucket,
        ["Icon_Plus"] = Plus,
        ["Icon_Check"] = Check,
        ["Icon_Clock"] = Clock,
        ["Icon_Heart"] = Heart,
        ["Icon_Shop"] = Shop,
        ["Icon_Info"] = Info,
        ["Icon_Question"] = Question,
        ["Icon_ArrowLeft"] = ArrowLeft,
        ["Icon_ArrowRight"] = ArrowRight,
        ["Icon_ArrowUp"] = ArrowUp,
        ["Icon_Camera"] = Camera,
        ["Icon_Share"] = Share,
        ["Icon_Gift"] = Gift,
        ["Icon_Calendar"] = Calendar,
        ["Icon_Hospital"] = Hospital,
        ["Icon_Bean"] = Bean,
        ["Icon_BeanSilhouette"] = BeanSilhouette,
        ["Icon_BeanBody"] = BeanBody,
        ["Icon_BeanFace"] = BeanFace,
        ["Icon_Crown"] = Crown,
        ["Icon_Video"] = Video,
        // The feat icons the minigames name for their HUD.
        ["icon_obstacle"] = Hurdle,
        ["icon_helmet"] = Helmet,
        ["icon_perfect"] = Star,
    };

    /// <summary>Paints an icon into a square of <paramref name="size"/> pixels at the canvas origin.</summary>
    public static void Paint(SKCanvas canvas, Action<SKCanvas> icon, float size)
    {
        canvas.Save();
        canvas.Scale(size);
        icon(canvas);
        canvas.Restore();
    }

    // Icons are painted on several threads at once, so the face is loaded once under a lock.
    private static readonly Lazy<SKTypeface> letters = new(() => SKTypeface.FromFile(Path.Combine(Engine.UI.FontLibrary.FontFolder, "OpenSans-ExtraBold.ttf")) ?? SKTypeface.Default);

    /// <summary>A big letter in the game's extra bold face, centred at (x, y).</summary>
    private static void Letter(SKCanvas c, string text, float x, float y, float height, SKColor colour, bool outlined)
    {
        using var font = new SKFont(letters.Value, height) { Edging = SKFontEdging.Antialias, Subpixel = true };
        using var path = font.GetTextPath(text, new SKPoint(0, 0));
        var b = path.Bounds;
        path.Transform(SKMatrix.CreateTranslation(x - b.MidX, y - b.MidY));
        if (outlined) Ink.Shape(c, path, colour, Ink.Line * 0.8f);
        else Ink.Fill(c, path, colour);
    }
}

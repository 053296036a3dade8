/*
 * Checks glyph coverage, colour tags, measuring and wrapping, and how text becomes meshes in the
 * draw list. The font and tag tests call FontLibrary and RichText directly, while the others put a
 * Text on the fixture's canvas. Measurements are read straight from the label, sometimes with no
 * frame since the last change, whereas mesh tests must run a frame before they look at the draw
 * list. Those tests use the single pass in painter order, where later items cover earlier ones.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.UI;

namespace Glooby.Engine.Tests.UI;

public class TextTests
{
    /// <summary>
    /// Accents, ligatures, typographic quotes and full-width punctuation are included because they
    /// are easily missing from a font that has the plain letters.
    /// </summary>
    public static TheoryData<string> Sentences => new()
    {
        "Rebuild the town, one bean at a time! Tap PLAY to start.",
        "Baue die Stadt wieder auf – Größe, Übermut und Spaß für alle Bohnen!",
        "Reconstruis la ville : les haricots adorent ça, n’est-ce pas ? Cœur, œuvre, à bientôt.",
        "重建小鎮，一次一顆豆子！點擊「開始」進行遊戲。獲得金幣、寶石和獎盃。",
        "Reconstrua a cidade: ações, pão, coração e emoção em cada partida. Não desista!",
        "重建小镇，一次一颗豆子！点击“开始”进行游戏。获得金币、宝石和奖杯。",
    };

    [Theory]
    [MemberData(nameof(Sentences))]
    public void Every_character_of_the_six_languages_has_a_glyph_in_both_fonts(string sentence)
    {
        foreach (var font in new[] { UIFont.ExtraBold, UIFont.SemiBold })
            foreach (var rune in sentence.EnumerateRunes())
                Assert.True(FontLibrary.HasGlyph(font, rune.Value), $"{font} has no glyph for '{rune}' (U+{rune.Value:X4})");
    }

    [Fact]
    public void Colour_tags_are_read_in_any_case_and_left_out_of_the_text()
    {
        // The two lists run in parallel: entry i of colours belongs to entry i of codes. Tags add
        // to neither.
        var codes = new List<int>();
        var colours = new List<Colour>();
        var ink = Colour.Hex("#3A2C4A");
        RichText.Parse("Win <COLOR=#FFC531>50</color> or <Color=\"#5bc24c\">more</COLOR>!", ink, true, codes, colours);
        var text = string.Concat(codes.Select(c => (char)c));
        Assert.Equal("Win 50 or more!", text);
        Assert.Equal(ink, colours[0]);
        // Positions in the cleaned text can index the colours directly: '5' is at 4 and 'm' at 10.
        Assert.Equal(Colour.Hex("#FFC531"), colours[text.IndexOf('5')]);
        Assert.Equal(Colour.Hex("#5BC24C"), colours[text.IndexOf('m')]);
        Assert.Equal(ink, colours[^1]);
        // An unknown tag is kept as ordinary text, while bold and italic tags are removed.
        Assert.Equal("a <size=3>b</size>", RichText.Strip("a <size=3>b</size>"));
        Assert.Equal("ab", RichText.Strip("<b>a</B><i>b</i>"));
    }

    [Fact]
    public void Measuring_wrapping_and_best_fit_keep_text_inside_its_box()
    {
        var ui = new UIFixture();
        var label = UIFixture.Box(ui.Canvas.Object, "label", new(0.5f, 0.5f), new(400, 400)).AddComponent(new Text
        {
            Value = "Tap the big green button to play",
            Size = 40,
            Font = UIFont.SemiBold,
        });
        ui.Host.Frame();
        // PreferredWidth measures the text on one line. It exceeds the 400 of the box, so the text
        // has to wrap.
        float oneLine = label.PreferredWidth;
        Assert.InRange(oneLine, 500, 800);
        Assert.True(label.LineCount >= 2);
        float wrapped = label.PreferredHeight;
        // PreferredHeight follows the wrapped lines: at least two lines of 40, and at most 1.5
        // times the size for each line.
        Assert.InRange(wrapped, 40 * 2, 40 * 1.5f * label.LineCount + 1);
        Assert.Equal("Tap the big green button to play", label.PlainText);
        // Every glyph quad stays inside the box's width.
        foreach (var p in label.Mesh.Positions) Assert.InRange(p.X, -200.5f, 200.5f);

        // Too much for the box: best fit shrinks it until it fits, and no further than the minimum.
        label.Value = string.Join(' ', Enumerable.Repeat("Beans", 30));
        label.BestFit = true;
        label.MinSize = 10;
        // No frame has run since the text changed, so ResolvedSize must be worked out when it is
        // read and not only while drawing.
        Assert.True(label.ResolvedSize < 40);
        label.Rect.SizeDelta = new(400, 2000);
        // With room again the size returns to the full 40, so best fit must start from Size and
        // not from its last result.
        Assert.Equal(40, label.ResolvedSize);

        // Chinese wraps between characters, with no spaces to help.
        label.BestFit = false;
        label.Rect.SizeDelta = new(300, 400);
        label.Value = "重建小镇一次一颗豆子点击开始进行游戏";
        Assert.True(label.LineCount >= 2);
        // The width is still that of the unwrapped line, even though the text now takes several.
        Assert.True(label.PreferredWidth > 300);
    }

    [Fact]
    public void A_steady_text_builds_once_and_a_change_rebuilds()
    {
        var ui = new UIFixture();
        var label = UIFixture.Box(ui.Canvas.Object, "label", new(0.5f, 0.5f), new(600, 200)).AddComponent(new Text
        {
            Value = "Coins <color=#ffc531>120</color>",
            Size = 64,
            Font = UIFont.ExtraBold,
            OutlineWidth = 6,
            OutlineColour = Colour.Hex("#3A2C4A"),
        });
        var mesh = FindTextMesh(ui);
        ui.Host.Frames(3);
        // Version rises when the mesh is rebuilt, so an unchanged number over the next frames
        // means that no work was repeated.
        int version = FindTextMesh(ui).Version;
        ui.Host.Frames(5);
        Assert.Equal(version, FindTextMesh(ui).Version);
        Assert.Equal(mesh, FindTextMesh(ui));
        // An outline quad and a fill quad per visible letter ("Coins120" = 8), the outlines drawn first.
        var items = ui.World.Rendering.DrawList.Passes.Single(p => p.PainterOrder).Items;
        // Each quad is two triangles, so 8 letters with two quads each give 32. The space and the
        // colour tags add none.
        Assert.Equal(8 * 2 * 2, items.Sum(i => i.Mesh.TriangleCount));
        label.Value = "Coins 121";
        ui.Host.Frame();
        Assert.NotEqual(version, FindTextMesh(ui).Version);
    }

    /// <summary>
    /// Runs a frame of its own before reading, so each call also moves the world on. The last item
    /// is the text's fill, as the label is the only widget and fills come after outlines.
    /// </summary>
    private static Engine.Rendering.Mesh FindTextMesh(UIFixture ui)
    {
        ui.Host.Frame();
        return ui.World.Rendering.DrawList.Passes.Single(p => p.PainterOrder).Items[^1].Mesh;
    }

    [Fact]
    public void Every_outline_draws_before_any_fill_even_when_the_glyphs_spread_over_atlas_pages()
    {
        var ui = new UIFixture();
        var outline = Colour.Hex("#3A2C4A");
        // Big, outlined and many different letters: enough to open a new atlas page part way through.
        var label = UIFixture.Box(ui.Canvas.Object, "label", new(0.5f, 0.5f), new(1000, 1800)).AddComponent(new Text
        {
            Value = "ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz 0123456789 ÄÖÜßéèàçñõ",
            Size = 150,
            Font = UIFont.SemiBold,
            OutlineWidth = 10,
            OutlineColour = outline,
        });
        // The first round sets the value the label already has, and the second changes it, so the
        // order is checked on a first build and on a rebuild.
        foreach (var text in new[] { label.Value, "Zebra quilts jump over 9 vexed wombats! ÆØÅ þð" })
        {
            label.Value = text; // the second text rebuilds over meshes kept from the first
            ui.Host.Frame();
            var items = ui.World.Rendering.DrawList.Passes.Single(p => p.PainterOrder).Items;
            // Guards the test itself: with all glyphs on one page, the order across pages would
            // not be tested.
            Assert.True(items.Select(i => i.Material.Texture).Distinct().Count() > 1, "the glyphs should span pages");
            // An item is classed by its first vertex, which works because an item holds either
            // outlines or fills.
            var isOutline = items.Select(i => i.Mesh.Colours[0] == outline).ToList();
            int firstFill = isOutline.IndexOf(false);
            // IndexOf gives -1 when there is no fill and 0 when a fill comes first, so requiring
            // more than 0 rules out both. A late outline would paint over the fill of a
            // neighbouring letter.
            Assert.True(firstFill > 0 && isOutline.Skip(firstFill).All(o => !o), "outline items all come before the fill items");
        }
    }
}

/*
 * Checks how translated text is put on labels: capitals, squeezing into the available width, the
 * pivot used for it, and the refresh when the language changes. The constructor sets up CoreWorld,
 * a scene world and a LocManager with a tiny table, and Label makes the text objects the tests
 * measure. The language is static state, so it carries over from one call to the next within a
 * test, and FreshStart resets it between tests.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Core;

[Collection(LogCollection.Name)]
public sealed class LabelTests : IDisposable
{
    private readonly World world = new();
    private readonly LocManager texts;

    public LabelTests()
    {
        // Must come first, since it resets LocManager; run later, it would wipe what is set up
        // below.
        CoreWorld.FreshStart();
        var manager = new SceneObject("Texts");
        texts = manager.AddComponent(new LocManager());
        world.Add(manager);
        texts.Init();
        // Tab-separated, with one column for each of the six languages. The French "play" is much
        // longer than the English one, which is what forces the squeeze.
        texts.ReadTableText("id\ten\tfr\tpt\tzs\tzt\tde\n" +
            "play\tPlay\tJouer maintenant tout de suite\tJogar\t开始\t開始\tSpielen\n" +
            "go\tGo <color=#F2685A>now</color>\tAllez\tVai\t走\t走\tLos\n");
    }

    /// <summary>
    /// xUnit creates a new instance for every test, so each world is shut down after a single use.
    /// </summary>
    public void Dispose() => world.Shutdown();

    /// <summary>A one-line label in a parent of <paramref name="parentWidth"/>, placed in the world.</summary>
    private Text Label(Alignment alignment, float parentWidth = 100, SceneObject? under = null)
    {
        var parent = new SceneObject("Parent");
        parent.AddComponent(new UIRect { SizeDelta = new Vector2(parentWidth, 80) });
        var o = new SceneObject("Label");
        // The pivot height of 0.3 is deliberately off centre: it shows whether an alignment change
        // touches the vertical part as well.
        o.AddComponent(new UIRect { SizeDelta = new Vector2(parentWidth, 80), Pivot = new Vector2(0.5f, 0.3f) });
        var text = o.AddComponent(new Text { Font = UIFont.SemiBold, Size = 40, Wrap = false, Alignment = alignment });
        parent.Add(o);
        // When an owner is passed in, the caller must add that owner to the world itself.
        if (under is null) world.Add(parent);
        else under.Add(parent);
        return text;
    }

    /// <summary>
    /// In 100 units of width the French text would need less than half scale, so the squeeze stops
    /// at 0.5. The pivot moves to the aligned side so that this edge stays in place while the label
    /// narrows.
    /// </summary>
    [Theory]
    [InlineData(Alignment.MiddleLeft, 0f)]
    [InlineData(Alignment.MiddleRight, 1f)]
    [InlineData(Alignment.MiddleCenter, 0.5f)]
    public void ALongTranslationIsSqueezedInWidthOnlyDownToHalfAndPivotsOnItsAlignedSide(Alignment alignment, float pivotX)
    {
        var label = Label(alignment);
        LocManager.SetLanguage(LocManager.Language.French);
        LocManager.Assign(label, "play");

        Assert.Equal("JOUER MAINTENANT TOUT DE SUITE", label.Value);
        Assert.Equal(new Vector3(0.5f, 1f, 1f), label.Transform.LocalScale);
        Assert.Equal(new Vector2(pivotX, 0.3f), label.GetComponent<UIRect>()!.Pivot);

        // The short text must bring back full scale and the original pivot, so a squeeze may not
        // build on the one before it.
        LocManager.SetLanguage(LocManager.Language.English);
        LocManager.Assign(label, "play");
        Assert.Equal("PLAY", label.Value);
        Assert.Equal(Vector3.One, label.Transform.LocalScale);
        Assert.Equal(new Vector2(0.5f, 0.3f), label.GetComponent<UIRect>()!.Pivot);
    }

    /// <summary>
    /// At 300 the font size can drop far enough, between 40 and 16, to fit without a squeeze. At
    /// 120 even size 16 is too wide, so the width is scaled too, and the upper bound of 0.99 makes
    /// sure that this really happened.
    /// </summary>
    [Theory]
    [InlineData(300f, 1f)]
    [InlineData(120f, 0.5f)]
    public void ABestFitLabelShrinksEvenlyAndIsSqueezedOnlyWhenEvenItsSmallestSizeIsTooWide(float width, float squeezedDownTo)
    {
        var label = Label(Alignment.MiddleCenter, parentWidth: width);
        label.BestFit = true;
        label.MinSize = 16;
        LocManager.SetLanguage(LocManager.Language.French);
        LocManager.Assign(label, "play");

        float x = label.Transform.LocalScale.X;
        if (squeezedDownTo >= 1f) Assert.Equal(1f, x);
        else Assert.InRange(x, squeezedDownTo, 0.99f);
    }

    [Fact]
    public void ColourTagsSurviveTheCapitalsAndAWideParentNeedsNoSqueeze()
    {
        var label = Label(Alignment.MiddleLeft, parentWidth: 2000);
        LocManager.Assign(label, "go");
        // PlainText leaves out the tags. Had the capitals been applied to the tag as well, it
        // would no longer be recognised and would show up here.
        Assert.Equal("GO NOW", label.PlainText);
        LocManager.SetLanguage(LocManager.Language.French);
        LocManager.Assign(label, "play");
        Assert.Equal(Vector3.One, label.Transform.LocalScale);
    }

    [Fact]
    public void TheSwitcherCyclesTheSixLanguagesBothWaysAndRefreshesItsLabels()
    {
        var root = new SceneObject("UI");
        var label = Label(Alignment.MiddleCenter, parentWidth: 2000, under: root);
        label.Object.AddComponent(new UILocTextLabel { stringID = "play" });
        var texture = new Glooby.Engine.Rendering.Texture("Signs", 8, 8, new byte[8 * 8 * 4]);
        var english = new Sprite("sign_en", texture, new Glooby.Engine.Maths.Rect(0, 0, 8, 8));
        var german = new Sprite("sign_de", texture, new Glooby.Engine.Maths.Rect(0, 0, 8, 8));
        // Registered under the localised image folder, while the swapper below is given bare
        // names, so the folder is added during lookup.
        Glooby.Engine.Resources.ResourceLibrary.Register(LocManager.LocalisedImageFolder + "sign_en", english);
        Glooby.Engine.Resources.ResourceLibrary.Register(LocManager.LocalisedImageFolder + "sign_de", german);
        var sign = new SceneObject("Sign");
        var picture = sign.AddComponent(new Image());
        // German is listed before English, so the fallback checked at the end cannot simply be
        // taking the first entry.
        sign.AddComponent(new UILocSpriteSwapper
        {
            spriteData = [new() { language = LocManager.Language.German, spriteResourceName = "sign_de" }, new() { language = LocManager.Language.English, spriteResourceName = "sign_en" }],
        });
        // The sign is switched off, so the refresh has to reach inactive objects too.
        sign.SetActive(false);
        root.Add(sign);
        var switcher = root.AddComponent(new LocNotifier { uiRootNode = root });
        world.Add(root);

        // English is the first language, so stepping back wraps to German, the last, and the next
        // step forward wraps round again.
        switcher.ChangeToPreviousLanguage();
        Assert.Equal(LocManager.Language.German, LocManager.CurrentLanguage());
        Assert.Equal("SPIELEN", label.Value);
        Assert.Same(german, picture.Sprite);
        switcher.ChangeToNextLanguage();
        Assert.Equal(LocManager.Language.English, LocManager.CurrentLanguage());
        Assert.Equal("PLAY", label.Value);
        Assert.Same(english, picture.Sprite);
        // A language without its own picture shows the English one.
        picture.Sprite = null;
        // Clearing the picture first proves that the English sprite is assigned anew and not just
        // left over.
        switcher.ChangeToNextLanguage();
        Assert.Same(english, picture.Sprite);
    }
}

using System.Globalization;
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Foundation.Platform;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The perk's own card, opened from its badge on the start screen: the badge large, the perk's name and
/// what it does, and what the bean's level does for its score or coins now and at the next level.
/// </summary>
public sealed class PerkInfoCard : Component
{
    public const string CloseName = "PerkInfoClose";
    public static readonly Vector2 Size = new(900, 700);

    public KitPopup Popup = null!;
    public Image Badge = null!;
    public Text Description = null!, Level = null!, Next = null!;

    public static PerkInfoCard Build(SceneObject layer)
    {
        var root = UIKit.Popup("", Size);
        root.Name = "PerkInfo";
        layer.Add(root);
        var card = root.AddComponent(new PerkInfoCard { Popup = root.GetComponent<KitPopup>()! });
        var content = card.Popup.Content;
        const float width = 900 - 2 * KitMetrics.Margin;
        var badge = Put(content, UIKit.Node("PerkIcon", size: new Vector2(150)), new(0.5f, 1), new(0, 0));
        card.Badge = UIKit.Picture(badge, "Icon_Star");
        card.Description = TextOf(Put(content, UIKit.Body("", new Vector2(width, 130), 40), new(0.5f, 1), new(0, -160)));
        // The level's share, in the bean's own colour of note: violet, like its multiplier pill.
        card.Level = TextOf(Put(content, UIKit.Title("", new Vector2(width, 70), 48), new(0.5f, 1), new(0, -300)));
        card.Next = TextOf(Put(content, UIKit.Body("", new Vector2(width, 60), 40), new(0.5f, 1), new(0, -370)));
        var close = card.Popup.CloseButton!;
        close.Object.Name = CloseName;
        close.Object.AddComponent(new AndroidBackButtonSubscriber());
        return card;
    }

    /// <summary>Fills the card for a bean and pops it in.</summary>
    public void Open(CharacterParams row, CharacterStats stats, Engine.UI.Sprite? badge)
    {
        if (Popup.Title is { } title) title.Value = row.LocalisedPerk;
        Badge.Sprite = badge;
        Badge.Object.SetActive(badge is not null);
        Description.Value = row.LocalisedPerkDescription;
        var (now, next, score) = LevelShare(row, stats);
        string what = LocManager.Translate(score ? "generic_score" : "generic_tokens", true);
        Level.Value = string.Format(CultureInfo.InvariantCulture, LocManager.Translate("perk_info_level", true), stats.currentLevel + 1, what, UIEOR.Number(now));
        Next.Value = next < 0f
            ? LocManager.Translate("perk_info_top", true)
            : string.Format(CultureInfo.InvariantCulture, LocManager.Translate("perk_info_next", true), UIEOR.Number(next));
        Popup.Open();
    }

    /// <summary>The multiplier the bean's level gives now and at the next level (below 0 at the top), and whether it is on the score.</summary>
    public static (float Now, float Next, bool Score) LevelShare(CharacterParams row, CharacterStats stats) =>
        (CharacterManager.GetLevelMultiplier(row, stats), CharacterManager.GetLevelMultiplier(row, stats, true), CharacterManager.CharacterMultipliyScore(row.id));
}

using Glooby.Content.Icons;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// The temple's start screen with three beans of different perks, in English and then in German: the
/// carousel's arrow steps through them, and each shows its own perk badge beside its perk's name and
/// description, none of them over another or spilling out of its box.
/// </summary>
public sealed class StartScreenBeans : Scenario
{
    public override string Name => "start-screen-beans";
    public override string Summary => "the start screen's perk badge, name and description for three beans, in English and German";

    // A plain perk, a long German one and the magnet: three different badges.
    private static readonly string[] Beans = ["Wobbin", "Vesperine", "Drossel"];

    public override World MakeWorld(WorldOptions options)
    {
        var world = MinigameStage.MakeWorld(options);
        foreach (var bean in Beans)
            if (!CharacterManager.IsCharacterUnlocked(bean)) CharacterManager.UnlockCharacter(bean);
        CharacterManager.CurrentCharacterID = Beans[0];
        return world;
    }

    public override void Play(Driver d)
    {
        foreach (var language in new[] { LocManager.Language.English, LocManager.Language.German })
        {
            d.Named(language.ToString());
            // As the settings' language switch does: the new language, and every label written in it again.
            LocManager.SetLanguage(language);
            foreach (var label in d.World.FindAll<UILocTextLabel>(includeInactive: true)) label.RefreshText();
            MinigameStage.OpenFromSelect(d, MiniGameType.VuvevudOvu, shot: null);
            var start = MinigameStage.Rig(d).Start;
            var seen = new HashSet<string>();
            for (int i = 0; i < start.Picker.Count; i++)
            {
                d.Wait(0.4f);
                string id = CharacterManager.CurrentCharacterID;
                seen.Add(id);
                if (Array.IndexOf(Beans, id) >= 0) d.Shot($"start-{language}-{id}");
                CheckPerk(start, id);
                if (id == Beans[1]) OpenPerkCard(d, start, id, language);
                MinigameStage.Press(d, start.Picker.Next, "the next bean");
            }
            foreach (var bean in Beans) Check(seen.Contains(bean), $"{bean} is in the carousel");
            MinigameStage.Press(d, start.Home, "the start screen's home");
            d.WaitFor(() => MinigameStage.Rig(d).Select.Object.ActiveInHierarchy, 4f, "the select screen again");
        }
    }

    private void CheckPerk(Content.Screens.Minigames.UIMiniGameStart start, string id)
    {
        var row = CharacterManager.GetCharacterParams(id)!;
        var icon = start.perkIcn!;
        Check(icon.Object.ActiveInHierarchy && icon.Sprite is not null && icon.Sprite == GameSprites.Get(row.perkSpriteName),
            $"{id}'s start screen shows its perk badge {row.perkSpriteName}");
        // Each box clear of the others: the badge, the perk's name, what it does, and the level row below.
        var boxes = new (string What, Rect Box)[]
        {
            ("the perk badge", RectOf(icon.Object)),
            ("the perk's name", RectOf(start.PerkName.Object)),
            ("the perk's description", RectOf(start.PerkDescription.Object)),
            ("the level", RectOf(start.Level.Object)),
            ("the experience bar", RectOf(start.Xp.Object)),
        };
        for (int a = 0; a < boxes.Length; a++)
            for (int b = a + 1; b < boxes.Length; b++)
                Check(boxes[a].Box.Intersect(boxes[b].Box) is not { Width: > 0.5f, Height: > 0.5f }, $"{id}: {boxes[a].What} stands clear of {boxes[b].What}");
        Check(start.PerkName.Value.Length > 0 && start.PerkDescription.Value.Length > 0, $"{id}'s perk is named and described");
    }

    /// <summary>The badge opens the perk's card; its texts fit the card and each other, and its close brings the badge back.</summary>
    private void OpenPerkCard(Driver d, Content.Screens.Minigames.UIMiniGameStart start, string id, LocManager.Language language)
    {
        MinigameStage.Press(d, start.perkAdditionalInfo, "the perk badge");
        d.Wait(0.5f);
        var card = start.PerkInfo;
        Check(card.Popup.IsOpen && !start.perkAdditionalInfo.Interactable, $"{id}'s perk card is open and its badge waits");
        d.Shot($"perk-card-{language}-{id}");
        var inside = RectOf(card.Popup.Card);
        var texts = new[] { card.Popup.Title!, card.Description, card.Level, card.Next };
        foreach (var text in texts)
        {
            Check(text.Value.Length > 0 && !text.Value.Contains("perk_info", StringComparison.Ordinal), $"{id}'s perk card says something in {language}");
            var box = RectOf(text.Object);
            Check(inside.Intersect(box) is { } kept && kept.Width >= box.Width - 0.5f && kept.Height >= box.Height - 0.5f, $"{id}'s perk card holds its text in {language}");
        }
        for (int a = 0; a < texts.Length; a++)
            for (int b = a + 1; b < texts.Length; b++)
                Check(RectOf(texts[a].Object).Intersect(RectOf(texts[b].Object)) is not { Width: > 0.5f, Height: > 0.5f }, $"{id}'s perk card keeps its lines apart");
        MinigameStage.Press(d, card.Popup.CloseButton!, "the perk card's close");
        d.Wait(0.5f);
        Check(!card.Object.ActiveSelf && start.perkAdditionalInfo.Interactable, $"{id}'s perk card closes and its badge opens it again");
    }

    private static Rect RectOf(SceneObject o) => o.GetComponent<UIRect>()!.ScreenRect;
}

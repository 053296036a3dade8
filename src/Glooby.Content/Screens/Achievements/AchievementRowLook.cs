/*
 * Reads the achievement behind a row in each late update and sets the glow, the badge and the
 * icon's tint to match, so a state change needs no call to this component.
 */
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Progression;
using Glooby.Game.Hub.Screens.Achievements;

namespace Glooby.Content.Screens.Achievements;

/// <summary>Dresses a row for its state: a gold glow and a "Collect!" tag when ready, the chest tinted by its rarity.</summary>
public sealed class AchievementRowLook : Component
{
    public UIAchievementItem item = null!;
    public SceneObject readyGlow = null!;
    public SceneObject collectBadge = null!;
    public Image iconImage = null!;

    protected override void OnLateUpdate()
    {
        var a = item.achievement;
        bool ready = a is not null && a.AchievementState == AchievementState.AchievedButNotSeen;
        // SetActive is called just when the value differs, not in each frame.
        if (readyGlow.ActiveSelf != ready) readyGlow.SetActive(ready);
        if (collectBadge.ActiveSelf != ready) collectBadge.SetActive(ready);
        // With no achievement the glow and badge are already off, and the icon keeps its last
        // tint.
        if (a is null) return;
        iconImage.Colour = a.rewardCategory != AchievementRewardCategory.Loot ? Colour.White : a.chestRewardRarity switch
        {
            ChestRarities.Rare => KitPalette.Blue,
            ChestRarities.Epic => KitPalette.Violet,
            _ => Colour.White,
        };
    }
}

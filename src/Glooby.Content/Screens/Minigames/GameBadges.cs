using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The two multiplier badges of the HUD and the end of round: score and tokens, each shown only while
/// its multiplier is above 1, as "Score: x1.5".
/// </summary>
public sealed class GameBadges : Component
{
    public SceneObject scoreMultiplier = null!;
    public SceneObject coinMultiplier = null!;

    public Text? scoreMultiplierText => scoreMultiplier.GetComponentInChildren<Text>(includeInactive: true);
    public Text? coinMultiplierText => coinMultiplier.GetComponentInChildren<Text>(includeInactive: true);

    public void UpdateScore(bool hasAdBoost) => ShowScore(MiniGame.GetTotalScoreMultiplier(hasAdBoost));

    public void UpdateTokens() => ShowTokens(MiniGame.GetTotalTokenMultiplier());

    public void ShowScore(float m) => Show(scoreMultiplier, scoreMultiplierText, "generic_score", m);

    public void ShowTokens(float m) => Show(coinMultiplier, coinMultiplierText, "generic_tokens", m);

    private static void Show(SceneObject badge, Text? label, string word, float m)
    {
        badge.SetActive(m > 1f);
        if (label is not null) label.Value = LocManager.Translate(word, false) + ": x" + UIEOR.Number(m);
    }
}

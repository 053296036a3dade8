/*
 * Fills one calendar card from an AdventData row and scales it as the list scrolls.
 * UI_AdventCalendar calls Init when it spawns the card and again after a claim, and calls
 * OnPosChanged with the card's offset from the centre. Init writes the same content to the red and
 * the green widgets, then leaves only one colour showing. Widgets may be null and are skipped,
 * while the text properties are set regardless.
 */
using System.Numerics;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;

namespace Glooby.Game.Services.Calendar;

/// <summary>
/// One day's card: red on even days, green on odd ones; open, or completed once claimed or past. It
/// shrinks to 0.7 as it moves 300 units or more from the centre of the list.
/// </summary>
public sealed class AdventCard : Component
{
    private const float ShrinkDistance = 300f;
    private const float ShrinkBy = 0.3f;

    public AdventData? currentData;
    public Sprite?[] gameIcons = new Sprite?[4];
    public SceneObject? redCard, redActive, redCompleted;
    public Text? redDayTitle, redSubtitle;
    public Transform? redRewardsContainer;
    public Image? redGameIconImage, redMainImage;
    public SceneObject? greenCard, greenActive, greenCompleted;
    public Text? greenDayTitle, greenSubtitle;
    public Transform? greenRewardsContainer;
    public Image? greenGameIconImage, greenMainImage;
    public Image? rewardIcon, rewardGreenIcon;
    public Text? rewardAmount, rewardGreenAmount;
    public bool isRed;
    public bool isCurrentGame;
    public bool isClaimed;
    /// <summary>
    /// Zero-based place in the list, from which the calendar works out the card's position and its
    /// day.
    /// </summary>
    public int index;

    public string Subtitle { get; private set; } = "";
    public string DayTitle { get; private set; } = "";
    public string AmountText { get; private set; } = "";
    public bool ShowsAmount { get; private set; }

    public void Init(AdventData data, int index, bool claimed)
    {
        currentData = data;
        this.index = index;
        isRed = data.day % 2 == 0;
        redCard?.SetActive(isRed);
        greenCard?.SetActive(!isRed);

        var title = AdventTitle.Of(data.game);
        // A game number outside 1 to 4 has no title; the card then does not count as this game's
        // and its subtitle is empty.
        isCurrentGame = title?.ProductName == GameIdentity.ProductName;
        Subtitle = title is null ? "" : isCurrentGame ? "Collect your Rewards!" : title.Invitation;

        var icon = data.iconsRewards.Length > 0 ? ResourceLibrary.Load<Sprite>(data.iconsRewards[0]) : null;
        if (rewardIcon is not null) rewardIcon.Sprite = icon;
        if (rewardGreenIcon is not null) rewardGreenIcon.Sprite = icon;
        AmountText = data.rewards.Length > 0 ? AdventData.AmountOf(data.rewards[0]) : "";
        // Only the first prize is shown, and only when its amount starts with a digit: "coins.50"
        // shows "50", while "costume.hat" keeps "hat" in AmountText but hides the label.
        ShowsAmount = AmountText.Length > 0 && char.IsAsciiDigit(AmountText[0]);
        foreach (var amount in new[] { rewardAmount, rewardGreenAmount })
        {
            if (amount is null) continue;
            amount.Value = AmountText;
            amount.Object.SetActive(ShowsAmount);
        }

        DayTitle = "Day " + data.day.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (redDayTitle is not null) redDayTitle.Value = DayTitle;
        if (greenDayTitle is not null) greenDayTitle.Value = DayTitle;
        var main = ResourceLibrary.Load<Sprite>(data.iconMain);
        if (redMainImage is not null) redMainImage.Sprite = main;
        if (greenMainImage is not null) greenMainImage.Sprite = main;
        // Games count from 1 and the array from 0, so game 3 uses gameIcons[2]; the array needs
        // four slots, though a slot may be null.
        var gameIcon = data.game is >= 1 and <= 4 ? gameIcons[data.game - 1] : null;
        if (redGameIconImage is not null) redGameIconImage.Sprite = gameIcon;
        if (greenGameIconImage is not null) greenGameIconImage.Sprite = gameIcon;
        if (redSubtitle is not null) redSubtitle.Value = Subtitle;
        if (greenSubtitle is not null) greenSubtitle.Value = Subtitle;

        // The index is one less than the day. On the 5th the limit is 4, so indexes 0 to 3 (days 1
        // to 4) are completed, while index 4 stays open unless it was claimed.
        isClaimed = claimed || index < CoreServices.LocalNow.Day - 1;
        redActive?.SetActive(!isClaimed);
        greenActive?.SetActive(!isClaimed);
        redCompleted?.SetActive(isClaimed);
        greenCompleted?.SetActive(isClaimed);
    }

    public void OnPosChanged(float relPosX)
    {
        // At 150 units to either side the scale is 1 - 0.3 * 0.5 = 0.85; from 300 units on, the
        // inner minimum holds it at 0.7.
        float s = 1f - ShrinkBy * MathF.Min(1f, MathF.Abs(relPosX) / ShrinkDistance);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}

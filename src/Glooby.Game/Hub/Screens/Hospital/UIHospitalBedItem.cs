/*
 * Draws one bed by switching between three groups of objects and filling in its texts. UIHospital
 * creates it, sets BedIndex and Hospital, and then calls SetBedState and RefreshData as the ward
 * moves on. Hospital must be set before a bean is shown, because the price comes from it, and
 * RequestHeal passes the index back to it.
 */
using System.Globalization;
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Localisation;

namespace Glooby.Game.Hub.Screens.Hospital;

/// <summary>One bed: locked, free, or holding a bandaged bean with its time left, a bar and the price of healing it now.</summary>
public sealed partial class UIHospitalBedItem : Component
{
    /// <summary>
    /// Null until a state has been chosen.
    /// </summary>
    public BedState? state;
    public SceneObject[] lockedState = [];
    public SceneObject[] unlockedState = [];
    public SceneObject[] occupiedState = [];
    public Transform characterLocator = null!;
    public Text? beanNameText;
    public Text? timeRemainingText;
    public Image? timeRemainingSlider;
    public Text? SpeedUpCost;
    public Animator? anim;
    public UIHospital Hospital = null!;
    public int BedIndex;
    public string characterID = "";

    protected override void OnCreate()
    {
        foreach (var o in lockedState.Concat(unlockedState).Concat(occupiedState)) o.SetActive(false);
        // A state set before creation is cleared first; otherwise SetBedState would see no change
        // and leave its objects hidden.
        if (state is { } s) { state = null; SetBedState(s); }
    }

    public void RequestHeal() => Hospital.RequestHeal(BedIndex);

    public void SetBedState(BedState s)
    {
        if (state == s) return;
        // The old group goes off before the new one comes on, so an object in both ends up
        // visible.
        if (state is { } old) foreach (var o in Of(old)) o.SetActive(false);
        state = s;
        foreach (var o in Of(s)) o.SetActive(true);
    }

    private SceneObject[] Of(BedState s) => s switch
    {
        BedState.Locked => lockedState,
        BedState.Unlocked => unlockedState,
        _ => occupiedState,
    };

    public void RefreshData(CharacterParams? cp, TimeSpan timeRemaining)
    {
        if (cp is null)
        {
            // With no animator, SetTrigger does nothing on an empty bed.
            anim = null;
            characterID = "";
            foreach (var child in characterLocator.Object.Children.ToArray()) World.Destroy(child);
            if (beanNameText is not null) beanNameText.Value = LocManager.Translate("generic_empty", true);
            if (timeRemainingText is not null) timeRemainingText.Value = "-";
            if (timeRemainingSlider is not null) timeRemainingSlider.FillAmount = 1;
            if (SpeedUpCost is not null) SpeedUpCost.Value = "-";
            return;
        }
        characterID = cp.id;
        if (beanNameText is not null) beanNameText.Value = cp.LocalisedName;
        var r = timeRemaining < TimeSpan.Zero ? TimeSpan.Zero : timeRemaining;
        // Minutes are not wrapped into hours: 90 minutes and 5 seconds read "90:05".
        if (timeRemainingText is not null) timeRemainingText.Value = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", (int)r.TotalMinutes, r.Seconds);
        // The bar fills as the stay passes: 15 of 60 minutes left gives 0.75. The floor of 1
        // avoids dividing by zero.
        if (timeRemainingSlider is not null) timeRemainingSlider.FillAmount = 1f - (float)r.TotalMinutes / Math.Max(1f, cp.HospitalisationMinutes);
        // The price shown is the price charged: only bed 0's first heal is free.
        if (SpeedUpCost is not null) SpeedUpCost.Value = Amounts.Format(Hospital.PriceOf(BedIndex));
    }

    public void SetTrigger(string trigger) => anim?.SetTrigger(trigger);
}

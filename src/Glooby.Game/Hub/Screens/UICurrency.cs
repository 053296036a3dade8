using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.UI;

namespace Glooby.Game.Hub.Screens;

/// <summary>
/// The coin and gem numbers at the top of the hub. A change counts from what is shown to the new value
/// over a short time, ticking (and on the map, chinking) at each step; the wallet holds the amounts.
/// </summary>
public sealed class UICurrency : Component
{
    public Text? tokensDisplayText;
    public Text? platinumDisplayText;
    public SceneObject? currencyPlusBtn;
    public SceneObject? platinumPlusBtn;
    public float tickDuration = 0.6f;
    /// <summary>Played at each visible step of a count: a little pop of the number.</summary>
    public Action<bool>? onTick;

    private Count? tokens;
    private Count? gems;

    private sealed class Count(int target)
    {
        public readonly int Target = target;
        public int Start;
        public float T = -1;
    }

    public int DisplayedTokens => Read(tokensDisplayText);
    public int DisplayedGems => Read(platinumDisplayText);

    protected override void OnEnable()
    {
        tokens = gems = null;
        SetText(Inventory.CurrentTokenAmount);
        SetTextPlatinum(Inventory.CurrentPlatinumAmount);
        Inventory.Currencies.AmountChangedEvent += WalletChanged;
    }

    protected override void OnDisable() => Inventory.Currencies.AmountChangedEvent -= WalletChanged;

    /// <summary>A change nobody announced (a round's payout, say) still counts to the new balance.</summary>
    private void WalletChanged(Inventory.CurrencyTypes type, int newAmount, int oldAmount)
    {
        if (type == Inventory.CurrencyTypes.Tokens && tokens?.Target != newAmount && DisplayedTokens != newAmount) UpdateTokenDisplay(newAmount, oldAmount);
        else if (type == Inventory.CurrencyTypes.PlatinumCurrency && gems?.Target != newAmount && DisplayedGems != newAmount) UpdatePlatinumDisplay(newAmount);
    }

    public void UpdateTokenDisplay(int newVal, int oldVal) => tokens = new Count(newVal) { Start = DisplayedTokens };

    public void UpdatePlatinumDisplay(int newVal) => gems = new Count(newVal) { Start = DisplayedGems };

    public void SetText(int amount) => SetText(amount.ToString(CultureInfo.InvariantCulture));

    public void SetText(string text)
    {
        if (tokensDisplayText is not null) tokensDisplayText.Value = text;
    }

    public void SetTextPlatinum(int amount) => SetTextPlatinum(amount.ToString(CultureInfo.InvariantCulture));

    public void SetTextPlatinum(string text)
    {
        if (platinumDisplayText is not null) platinumDisplayText.Value = text;
    }

    public void ToggleCurrencyBtn(bool state)
    {
        currencyPlusBtn?.SetActive(state);
        platinumPlusBtn?.SetActive(state);
    }

    public void Switch() => PanelManager.Instance?.SwitchToScreen(PanelManager.Instance.PeekLastScreen(), PanelID.Store);

    protected override void OnUpdate()
    {
        tokens = Advance(tokens, tokensDisplayText, isTokens: true);
        gems = Advance(gems, platinumDisplayText, isTokens: false);
    }

    /// <summary>Every value between is shown at an even pace; the last one appears just before the end.</summary>
    private Count? Advance(Count? count, Text? label, bool isTokens)
    {
        if (count is null || label is null) return null;
        if (count.T < 0)
        {
            if (count.Start == count.Target) return null;
            count.T = 0;
        }
        else count.T += Time.UnscaledDelta;
        int shown;
        bool done = count.T >= tickDuration;
        if (done) shown = count.Target;
        else
        {
            float share = Math.Clamp(count.T / tickDuration, 0, 1);
            shown = (int)(count.Start + share * (count.Target + 1 - count.Start));
            if (count.Target >= count.Start) shown = Math.Min(shown, count.Target);
            else shown = Math.Max(shown, count.Target);
        }
        string text = shown.ToString(CultureInfo.InvariantCulture);
        if (text != label.Value)
        {
            label.Value = text;
            if (onTick is not null)
            {
                onTick(isTokens);
                if (isTokens && PanelManager.Instance?.IsScreenEnabled(PanelID.Map) == true) World.Audio.Play("UI_World_CoinCollect_Add");
            }
        }
        return done ? null : count;
    }

    private static int Read(Text? label) =>
        label is not null && int.TryParse(label.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;
}

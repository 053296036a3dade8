using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation;

namespace Glooby.Game.Minigames.Framework;

/// <summary>Coins, gems, the coin combo, the round's feat and the token rush.</summary>
public abstract partial class MiniGame
{
    public const int TokensPerCoin = 2;
    public const float RushFlashSeconds = 0.5f;

    public int coinTracker;
    public int platinumCoinTracker;
    public int tokensCollectedThisGame;
    public int platinumCollectedThisGame;
    public bool hasCollectedCoinTotem;
    public int gameSpecificAchievementCount;
    public Colour coinRushFlashColor = Colour.White;
    public SceneObject? coinRushTrail;
    public float coinComboTimeout = 5f;
    public float maxTimeBetweenCoinPickupsForAudioPitch = 0.5f;

    /// <summary>Game-clock time of the last coin or gem, shared by every minigame.</summary>
    public static float lastCoinPickupTime = float.NegativeInfinity;

    public float TimeToEndCoinCombo { get; set; }
    public int CurrentCoinCombo { get; set; }
    public bool IsInCoinCombo => CurrentCoinCombo > 0;
    public bool coinRushActivated { get; set; }

    /// <summary>
    /// Flies a coin from the world to the counter. The screens set it; it calls the arrival action once
    /// per arriving item with that item's share. Unset, a coin arrives at once.
    /// </summary>
    public static Func<MiniGame, Vector3, bool, Action<int>, bool>? FlyPickup;

    public void CollectCash(Vector3 position, CameraTypes camera, string pfxName)
    {
        if (currentCharacterStats is not null) currentCharacterStats.tokensCollected += TokensPerCoin;
        coinTracker += TokensPerCoin;
        int old = tokensCollectedThisGame;
        tokensCollectedThisGame += TokensPerCoin;
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, TokensPerCoin);
        CoreHooks.CurrencySource?.Invoke("MinigameCashCollected_" + miniGameType, nameof(Inventory.CurrencyTypes.Tokens), TokensPerCoin);
        TrophyManager.IncrementTrophyProgress("coin_collect");
        PlayPickupRun("Pickup_Coin");
        if (FlyPickup is null || !FlyPickup(this, position, false, share => CoinArrived(share, old)))
            CoinArrived(TokensPerCoin, old);
    }

    public void CollectPlatinum(Vector3 position, CameraTypes camera, string pfxName)
    {
        if (currentCharacterStats is not null) currentCharacterStats.platinumCollected += 1;
        platinumCoinTracker += 1;
        int old = platinumCollectedThisGame;
        platinumCollectedThisGame += 1;
        Inventory.Currencies.Add(Inventory.CurrencyTypes.PlatinumCurrency, 1);
        World.Audio.Stop("Pickup_Sparkling");
        PlayPickupRun("Pickup_Platinum");
        if (FlyPickup is null || !FlyPickup(this, position, true, share => GemArrived(share, old)))
            GemArrived(1, old);
    }

    /// <summary>
    /// A flying coin lands. Arrivals for a round that is paid out, or for a minigame no longer loaded
    /// (frozen by a pause, then quit), change nothing: the bar then shows the wallet.
    /// </summary>
    public void CoinArrived(int amountCollected, int oldAmount)
    {
        if (!ArrivalsCount) return;
        coinTracker -= amountCollected;
        MinigameScreens.ShowRoundCurrency?.Invoke(tokensCollectedThisGame - coinTracker, platinumCollectedThisGame - platinumCoinTracker);
        IncrementCoinCombo();
        AchievementManager.RegisterCoinAchievement(miniGameType, tokensCollectedThisGame);
    }

    public void GemArrived(int amountCollected, int oldAmount)
    {
        if (!ArrivalsCount) return;
        platinumCoinTracker -= amountCollected;
        MinigameScreens.ShowRoundCurrency?.Invoke(tokensCollectedThisGame - coinTracker, platinumCollectedThisGame - platinumCoinTracker);
    }

    private bool ArrivalsCount => !paidOut && Object.IsAlive() && Object.ActiveInHierarchy
        && (MinigameManager.Current is not { } manager || manager.currentMiniGame == this);

    private void PlayPickupRun(string sound)
    {
        if (Time.FrameTime - lastCoinPickupTime > maxTimeBetweenCoinPickupsForAudioPitch) World.Audio.RestartVariants(sound);
        World.Audio.Play(sound);
        lastCoinPickupTime = Time.FrameTime;
    }

    public void CheckEndCoinCombo()
    {
        if (CurrentCoinCombo > 0 && Time.StepTime > TimeToEndCoinCombo) ResetCoinCombo();
    }

    public void ResetCoinCombo()
    {
        CurrentCoinCombo = 0;
        World.Audio.RestartVariants("Pickup_Coin");
    }

    public void IncrementCoinCombo()
    {
        CurrentCoinCombo++;
        TimeToEndCoinCombo = Time.StepTime + coinComboTimeout;
    }

    public void IncrementGameSpecificAchievement(Core.Progression.AchievementRequirement requirement)
    {
        gameSpecificAchievementCount++;
        AchievementManager.RegisterRequirementAchievement(requirement, gameSpecificAchievementCount);
        MinigameScreens.ShowFeatCount?.Invoke(gameSpecificAchievementCount);
    }

    public virtual void ActivateTokenRush(bool value)
    {
        if (value)
        {
            InitCoinRushTrail();
            EnableCoinRushTrail();
            World.Audio.Play("UI_Hospital_Heal");
        }
        else RecycleCoinRushTrail();
        hasCollectedCoinTotem = true;
        MinigameScreens.Flash?.Invoke(coinRushFlashColor, RushFlashSeconds);
        coinRushActivated = value;
    }

    /// <summary>While a token rush lasts the round's tune gives way to its quicker version, named with "_HiPitch".</summary>
    protected void SwitchRushTune(string tune, bool rush)
    {
        World.Audio.Stop(rush ? tune : tune + "_HiPitch");
        World.Audio.Play(rush ? tune + "_HiPitch" : tune);
    }

    public const string CoinRushTrailPath = "Minigames/CoinRun_Trail";

    public SceneObject? CreateCoinRushTrail() =>
        Engine.Resources.ResourceLibrary.Load<Template>(CoinRushTrailPath)?.Instantiate(World, Transform);

    public virtual void InitCoinRushTrail() =>
        Engine.Diagnostics.Log.Error("base CreateCoinRushTrail() is being called, this needs to be implemented by derived mini game class");

    public virtual void EnableCoinRushTrail() => coinRushTrail?.SetActive(true);

    public virtual void RecycleCoinRushTrail()
    {
        if (coinRushTrail is null || !coinRushTrail.IsAlive()) return;
        coinRushTrail.Transform.SetParent(Transform, keepWorldPose: false);
        coinRushTrail.SetActive(false);
    }

    /// <summary>A shield took a hit: the bean blinks instead of dying.</summary>
    public virtual void PlaySafeImpactPFX(Vector3 position)
    {
        FlashBean();
        SafeHitTaken?.Invoke(position);
        World.Audio.Play("Pickup_Sparkling");
    }

    /// <summary>The bean's art blinks at a shielded hit (the rig listens).</summary>
    public event Action<Vector3>? SafeHitTaken;
}

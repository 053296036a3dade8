/*
 * Sorts what the skier touches by layer, and settles whether a gate was passed.
 * HandlePlayerTriggerEnter collects pickups, starts a token rush from the totem, or hands an
 * obstacle to HitObstacle, which spends a shield or calls PlayerShouldDie with a death to suit the
 * obstacle. A gate calls CollectFlags, which adds to scoreFromGates, the sum UpdateScore later
 * builds the score from. Once characterState is Dead, only platinum is still collected.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>What the skier touches: coins, gems, the totem, and the obstacles; and the gates it passes.</summary>
public sealed partial class RurOdazozodaMiniGame
{
    public const string TotemTag = "CoinEventTotem";
    public const float BloodRayLift = 0.5f;
    public const float BloodRayLength = 1f;

    /// <summary>A gate of the combo is shown floating: its points, or "Miss".</summary>
    public event Action<Vector3, string>? PopupShown;

    /// <summary>An obstacle's own animator hears "Pop" when the skier touches it.</summary>
    public event Action<Obstacle>? ObstaclePopped;

    public override void HandlePlayerTriggerEnter(Collider other)
    {
        int layer = other.Object.Layer;
        if (layer == (int)Layer.PlatinumCurrency)
        {
            // Platinum comes before the test for Dead, so a fallen skier sliding or lying on it
            // still gets it.
            CollectPlatinum(other.Transform.Position, CameraTypes.RurOdazozodaMiniGame, "");
            PickupOf(other)?.Collect();
        }
        else if (layer == (int)Layer.Pickup)
        {
            if (characterState == CharacterState.Dead) return;
            if (other.Object.Tag == TotemTag)
            {
                PickupOf(other)?.Collect();
                // The totem is taken in either case, but the rush starts only when there is a kit
                // manager and its cooldown is over.
                if (kitManager is { IsCoinEventCooldownActive: false } kits)
                {
                    kits.InitCoinKits();
                    ActivateTokenRush(true);
                    Core.CoreHooks.CurrencySource?.Invoke(miniGameType.ToString(), "TokenRush", 1);
                    TrophyManager.IncrementTrophyProgress("token_rush");
                    Foundation.Platform.Haptics.HandleVibrate();
                }
                // Leaving here keeps the totem from being paid out as cash as well.
                return;
            }
            CollectCash(other.Transform.Position, CameraTypes.RurOdazozodaMiniGame, "");
            PickupOf(other)?.Collect();
        }
        else if (layer == (int)Layer.Obstacle && other.AttachedRigidbody?.GetComponent<Obstacle>() is { } obstacle)
            HitObstacle(obstacle, other);
    }

    /// <summary>
    /// The rigidbody's own pickup wins; the collider's parents are searched only when that gives
    /// none. Null means neither place has one.
    /// </summary>
    private static Pickup? PickupOf(Collider c) => c.AttachedRigidbody?.GetComponent<Pickup>() ?? c.GetComponentInParent<Pickup>();

    private void HitObstacle(Obstacle obstacle, Collider other)
    {
        if (characterState == CharacterState.Dead) return;
        // Both calls come before the shield is looked at, so they go out for a hit the skier
        // survives too.
        ObstaclePopped?.Invoke(obstacle);
        obstacle.RaisePlayerKill();
        var type = obstacle.TypeFor(other);
        bool shield = remainingSafeImpacts > 0;
        // A struck bean or penguin flies off whether or not a shield saves the skier, because this
        // runs before the shield returns.
        if (type is ObstacleType.Ski_LeftBean or ObstacleType.Ski_RightBean or ObstacleType.Ski_Obstacle_Penguin_Standing)
        {
            SplatAt(other.Transform.Position);
            (obstacle as RurOdazozodaBeanObstacle)?.OnHit();
        }
        // With one safe impact left, this hit brings it to 0 and is survived; the next one reaches
        // the switch and kills.
        if (shield)
        {
            remainingSafeImpacts--;
            characterFlash?.OnSafeHit();
            PlaySafeImpactPFX(artContainer?.Position ?? player.Position);
            if (type is ObstacleType.Ski_Pond or ObstacleType.Ski_Pond_Med or ObstacleType.Ski_Pond_Large) WobbinHidesSpawn();
            return;
        }
        switch (type)
        {
            case ObstacleType.Ski_Rock or ObstacleType.Ski_Log or ObstacleType.Ski_Log2:
            case ObstacleType.Ski_LeftBean or ObstacleType.Ski_RightBean or ObstacleType.Ski_Obstacle_Penguin_Standing:
                PlayerShouldDie(DeathType.Ragdoll);
                break;
            case ObstacleType.Ski_Pond or ObstacleType.Ski_Pond_Med or ObstacleType.Ski_Pond_Large:
                // Stored before the death starts, because UpdateDeath slides the skier toward this
                // point.
                pondCenter = other.Bounds.Center;
                PlayerShouldDie(DeathType.Pond);
                WobbinHidesSpawn();
                break;
            case ObstacleType.Ski_Tree_Group_Tall or ObstacleType.Ski_Tree_Group_Short or ObstacleType.Ski_Tree_Single_Short:
                PlayerShouldDie(DeathType.Split);
                break;
            case ObstacleType.Ski_Tree_Single_Tall or ObstacleType.Ski_Single_Wind:
                // The same obstacle throws the skier inside a wind zone and splits it outside one,
                // or when there is no wind manager.
                PlayerShouldDie(windManager is { InWindZone: true } ? DeathType.Ragdoll : DeathType.Split);
                break;
            default:
                PlayerShouldDie(DeathType.Default);
                break;
        }
    }

    private void WobbinHidesSpawn()
    {
        // Only the WobbinId character is affected: what the spawners under its art have made is
        // hidden, and a spawner that has made nothing is passed over.
        if (cachedCharacterID != WobbinId || artContainer is null) return;
        foreach (var spawner in artContainer.Object.GetComponentsInChildren<Foundation.Components.SpawnObjectOnCreate>(true))
            spawner.spawnedObject?.SetActive(false);
    }

    /// <summary>Bean juice on the snow under a point, when the ground is there to take it.</summary>
    private void SplatAt(Vector3 from)
    {
        if (bloodPFX is null) return;
        var origin = from + new Vector3(0, BloodRayLift, 0);
        // The ray starts 0.5 above the point and reaches 1 down, so it finds ground from 0.5 above
        // to 0.5 below. The mask lets it hit the Collidable layer alone; with no hit there is no
        // splat.
        if (!Engine.Physics.PhysicsSystem.For(World).Raycast(origin, -Vector3.UnitY, out var hit, BloodRayLength, 1 << (int)Layer.Collidable)) return;
        // Only X and Z come from the hit; the effect itself lies at height 0.
        bloodPFX.Transform.Position = new Vector3(hit.Point.X, 0, hit.Point.Z);
        bloodPFX.Stop(clear: true);
        bloodPFX.Play();
    }

    /// <summary>
    /// A gate is passed when the skier is strictly between its flags; its points grow along the combo.
    /// The HUD shows the score with the gate at once; the score step of the frame catches up after.
    /// </summary>
    public bool CollectFlags(Vector3 center, float half)
    {
        if (characterState == CharacterState.Dead) return false;
        float x = player.Position.X;
        // The edges count as a miss: with the centre at 10 and a half width of 1.5, 8.5 fails and
        // 8.6 passes.
        if (!(x > center.X - half && x < center.X + half))
        {
            // A miss is shown and heard only when it breaks a combo; with no gate passed yet it
            // just returns false.
            if (gatesThisCombo > 0)
            {
                ShowPopup(comboLostPopupRecycleStack, missedComboPrefab, center, MissText);
                World.Audio.Play("Ski_ComboMiss");
            }
            gatesThisCombo = 0;
            return false;
        }
        IncrementGameSpecificAchievement(AchievementRequirement.Flags);
        // The table is used up first, then each gate adds the increment to the one before. With a
        // table of 10 and 20 and an increment of 5, the gates pay 10, 20, 25, 30.
        int points = gatesThisCombo < scorePerGate.Length ? scorePerGate[gatesThisCombo] : lastScoreFromGates + endlessScoreIncrementForGates;
        lastScoreFromGates = points;
        scoreFromGates += points;
        // currentScore itself is not touched, so UpdateScore can still see the change and call
        // ScoreUpdated.
        Core.Economy.Inventory.Currencies.Set(Core.Economy.Inventory.CurrencyTypes.CurrentScore, currentScore + points);
        MinigameScreens.ShowScore?.Invoke(currentScore + points);
        ShowPopup(scorePopupRecycleStack, scorePopupPrefab, center, "+" + points);
        gatesThisCombo++;
        return true;
    }

    private void ShowPopup(Foundation.Assets.RecycleStack pool, Engine.Scenes.Template? template, Vector3 at, string text)
    {
        // Listeners hear of the popup even when there is no template to draw it with.
        PopupShown?.Invoke(at, text);
        if (template is null) return;
        var popup = pool.RetrieveOrCreate(World, template, setActive: true);
        // A popup from the pool may already hang under the canvas, and is then left where it is.
        if (worldCanvas is not null && popup.Transform.Parent != worldCanvas) popup.Transform.SetParent(worldCanvas, keepWorldPose: false);
        popup.GetComponent<RurOdazozodaUIScorePopup>()?.Show(text, at, pool);
    }
}

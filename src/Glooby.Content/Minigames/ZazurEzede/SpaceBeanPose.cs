/*
 * Translates events from the space round into BeanAnimator moves, facial expressions and soot.
 * OnCreate finds the sibling components, OnEnable subscribes to the art component, the current
 * round and the death component, and OnDisable undoes those same subscriptions. The handlers share
 * a single expression slot on the animator, so whichever event came last decides the face, and
 * null clears the override.
 */
using Glooby.Content.Beans;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.ZazurEzede;

namespace Glooby.Content.Minigames.ZazurEzede;

/// <summary>
/// Turns the space round's animator calls into the bean's own moves: it crouches while a fling is
/// aimed, stretches out when let go, cheers a caught helmet, goes dizzy at a stun, gasps as its air
/// runs out and floats limp into a beam.
/// </summary>
public sealed class SpaceBeanPose : Component
{
    /// <summary>
    /// Thresholds on the value DeathChanged reports, both inclusive. WorriedAt has to stay below
    /// GaspAt or the worried face could never show.
    /// </summary>
    private const float WorriedAt = 0.05f;
    private const float GaspAt = 0.6f;

    private ZazurEzedeCharacterArt art = null!;
    /// <summary>
    /// Kept so that OnDisable unsubscribes from the very round OnEnable subscribed to, even if the
    /// manager has moved on to another by then.
    /// </summary>
    private ZazurEzedeMiniGame? round;
    private BeanAnimator? bean;
    private BeanRig? rig;

    protected override void OnCreate()
    {
        // The art component is required, as OnEnable uses it unchecked. The animator and rig may
        // be missing, and the handlers then skip their part.
        art = GetComponent<ZazurEzedeCharacterArt>()!;
        bean = GetComponent<BeanAnimator>();
        rig = GetComponent<BeanRig>();
    }

    protected override void OnEnable()
    {
        art.AnimatorTrigger += Play;
        art.DeathChanged += Breathless;
        art.HeadPopped += Charred;
        // Looked up at each enable, not at creation, so a reused bean follows the round now
        // running. If there is none, or it is another kind of game, this is null and only the
        // round's own death scenes go unheard.
        round = Game.Minigames.Framework.MinigameManager.Current?.currentMiniGame as ZazurEzedeMiniGame;
        if (round is not null) round.DeathShown += Doomed;
        if (GetComponent<Game.Foundation.Components.OnCharacterDeath>() is { } death)
        {
            death.onCharacterDead += Died;
            death.onCharacterRespawned += Respawned;
        }
    }

    protected override void OnDisable()
    {
        art.AnimatorTrigger -= Play;
        art.DeathChanged -= Breathless;
        art.HeadPopped -= Charred;
        if (round is not null) round.DeathShown -= Doomed;
        // Forgets the round so that a disabled bean does not hold on to it.
        round = null;
        if (GetComponent<Game.Foundation.Components.OnCharacterDeath>() is { } death)
        {
            death.onCharacterDead -= Died;
            death.onCharacterRespawned -= Respawned;
        }
    }

    private void Play(string trigger)
    {
        if (bean is null) return;
        // Matches trigger names exactly; a name not listed here leaves the bean as it is.
        switch (trigger)
        {
            case "Charge":
                bean.Land(0.6f);
                bean.Expression = BeanExpression.Smile;
                break;
            case "Fling":
                bean.Jump(1.2f);
                bean.Expression = BeanExpression.Grin;
                break;
            case "HelmetOn":
                // Clears the face left by an earlier event, such as the gasp, before the cheer
                // plays.
                bean.Expression = null;
                bean.Cheer();
                break;
            case "Float":
                bean.TakeOff(0.4f);
                bean.Expression = BeanExpression.Oh;
                break;
            case "Stun":
                bean.Dizzy();
                bean.Expression = BeanExpression.Worried;
                break;
        }
    }

    private void Breathless(float death)
    {
        if (bean is null) return;
        // The higher threshold is tested first: 0.7 gives Oh, 0.3 gives Worried, and 0.02 clears
        // the face. Each report replaces whatever expression a trigger had set.
        bean.Expression = death >= GaspAt ? BeanExpression.Oh : death >= WorriedAt ? BeanExpression.Worried : null;
    }

    private void Died()
    {
        if (bean is not null) bean.Expression = BeanExpression.Oh;
    }

    /// <summary>
    /// The soot stays on until Respawned sets it back to zero.
    /// </summary>
    private void Charred() => rig?.Soot(0.75f);

    /// <summary>A gasp into the black hole or the beam, a wail as the bean drops out of sight.</summary>
    private void Doomed(ZazurEzedeMiniGame.DeathKind death)
    {
        if (bean is null) return;
        // Only these three kinds of death change the pose; for others the bean keeps its current
        // face.
        switch (death)
        {
            case ZazurEzedeMiniGame.DeathKind.BlackHole:
            case ZazurEzedeMiniGame.DeathKind.Abducted:
                bean.Expression = BeanExpression.Oh;
                bean.TakeOff(0.6f);
                break;
            case ZazurEzedeMiniGame.DeathKind.BelowScreen:
                bean.Expression = BeanExpression.Worried;
                break;
        }
    }

    private void Respawned()
    {
        // Undoes what outlasts a death, the soot and the forced expression, so that the next life
        // starts fresh.
        rig?.Soot(0f);
        if (bean is not null) bean.Expression = null;
    }
}

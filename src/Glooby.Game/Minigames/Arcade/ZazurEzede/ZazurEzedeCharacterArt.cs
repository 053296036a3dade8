using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>
/// On each bean's space art: which parts are the worn helmet and the head, where the helmet and the
/// effects sit, and the head pop that ends a round without air. The round's animator calls come here
/// as named triggers and a death float; the art's own pose component turns them into moves.
/// </summary>
public sealed class ZazurEzedeCharacterArt : Component
{
    [Flags]
    public enum Hierarchies
    {
        None = 1,
        Helmet = 2,
        Head = 4,
        ExplodedHead = 8,
    }

    public Transform? helmetLocator;
    public Transform? headPopPFXLocator;
    public Transform? helmetOnPFXLocator;
    public ParticleSystem? helmetOnPFX;
    public ParticleSystem? explodedHeadPFX;
    public SceneObject? helmet;
    public SceneObject? head;
    public List<SceneObject> headMeshs = [];
    public SceneObject? explodedHead;

    /// <summary>The art hears the round's animator triggers: "Charge", "Fling", "HelmetOn", "Float".</summary>
    public event Action<string>? AnimatorTrigger;

    /// <summary>The animator float "Death": 0 calm, 1 out of air.</summary>
    public event Action<float>? DeathChanged;

    /// <summary>The head has just gone pop.</summary>
    public event Action? HeadPopped;

    private bool waitingForEor;
    private float waited;
    private float waitFor;

    protected override void OnCreate() => ValidateHeads();

    public void ValidateHeads()
    {
        if (headMeshs.Count == 0 && head is not null) headMeshs.Add(head);
    }

    public void SetTrigger(string name) => AnimatorTrigger?.Invoke(name);

    public void SetDeath(float value) => DeathChanged?.Invoke(value);

    public void ToggleHierarchies(Hierarchies bits)
    {
        helmet?.SetActive((bits & Hierarchies.Helmet) != 0);
        foreach (var h in headMeshs) h.SetActive((bits & Hierarchies.Head) != 0);
        explodedHead?.SetActive((bits & Hierarchies.ExplodedHead) != 0);
    }

    public void PlayHelmetPFX() => ZazurEzedeMiniGame.Replay(helmetOnPFX);

    /// <summary>The head goes pop: the effect at its place, the bare neck shown, and the round ends a little later or at a touch.</summary>
    public void ExplodeHead(float secondsBeforeEor)
    {
        if (explodedHeadPFX is not null)
        {
            if (headPopPFXLocator is not null) explodedHeadPFX.Transform.Position = headPopPFXLocator.Position;
            explodedHeadPFX.Object.SetActive(true);
            ZazurEzedeMiniGame.Replay(explodedHeadPFX);
        }
        ToggleHierarchies(Hierarchies.ExplodedHead);
        waitFor = secondsBeforeEor;
        waited = 0f;
        waitingForEor = true;
        HeadPopped?.Invoke();
    }

    /// <summary>Counts on real time, and only while the round is in play, so a pause holds the end back.</summary>
    protected override void OnUpdate()
    {
        if (!waitingForEor || MinigameManager.Current?.currentMiniGame is not { } round || round.state != MiniGameStates.InPlay) return;
        waited += Time.UnscaledDelta;
        if (waited < waitFor && !InputUtil.MousePressed(World.Input)) return;
        waitingForEor = false;
        round.SetState(MiniGameStates.EOR);
    }

    public void Reset()
    {
        waitingForEor = false;
        explodedHeadPFX?.Stop(clear: true);
    }

    public void SetArtStatus(bool on)
    {
        foreach (var child in Transform.Children) child.Object.SetActive(on);
    }
}

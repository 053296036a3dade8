using Glooby.Engine.Scenes;
using Glooby.Game.Core;

namespace Glooby.Game.Minigames.Rig;

/// <summary>
/// Pieces of a bean's art that only some minigames want: a tall hat that would poke through a hood,
/// or goggles worn only on the water. The minigame that loads the bean applies its own groups, in order.
/// </summary>
public sealed class MiniGameSpecificTransform : Component
{
    public ToggledObjects[] objectsToToggle = [];

    /// <summary>One group: the minigames it belongs to, its pieces, and whether they show or hide there.</summary>
    public sealed class ToggledObjects
    {
        public MiniGameType[] minigamesToEffect = [];
        public SceneObject?[] objectsToToggle = [];
        public bool shouldEnable;

        public bool ContainsMinigame(MiniGameType type) => Array.IndexOf(minigamesToEffect, type) >= 0;

        public void Toggle()
        {
            foreach (var piece in objectsToToggle)
                if (piece is { IsDestroyed: false }) piece.SetActive(shouldEnable);
        }
    }

    public void EnableIfNecessary(MiniGameType gameType)
    {
        foreach (var group in objectsToToggle)
            if (group.ContainsMinigame(gameType)) group.Toggle();
    }

    /// <summary>Applies every set of groups in a loaded bean's art for the minigame that loaded it.</summary>
    public static void ApplyAll(SceneObject art, MiniGameType gameType)
    {
        foreach (var toggles in art.GetComponentsInChildren<MiniGameSpecificTransform>(includeInactive: true)) toggles.EnableIfNecessary(gameType);
    }
}
